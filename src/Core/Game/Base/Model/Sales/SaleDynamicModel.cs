namespace Brantol.Core.Game.Base.Model.Sales;

/// <summary>An offer of one in-app pack that the server has assigned to the player.</summary>
public class SaleDynamicModel
{
    public string id = "";
    public string? in_app;
    public int start_time;
    public int end_time;
    public string? sale_description;
}
