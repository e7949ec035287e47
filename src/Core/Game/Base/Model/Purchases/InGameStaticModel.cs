namespace Brantol.Core;

/// <summary>A purchase that pays one resource for another.</summary>
public class InGameStaticModel
{
    public string id = "";
    public string code = "";
    public string resource = "";
    public int amount;
    public string result_resource = "";
    public int amount_result;
    public string? gacha;
    public string? event_name;
}
