namespace Brantol.Kes.Modules.Managers;

/// <summary>A row of the managers table: a permanent upgrade.</summary>
public sealed class ManagerStaticModel
{
    public const string CommonSubtype = "Common";
    public const string NormalSubtype = "Normal";
    public const string EventSubtype = "Event";

    public string id = "";

    /// <summary>What it boosts.</summary>
    public string type = "";

    /// <summary>In which kind of city it counts.</summary>
    public string subtype = "";

    public float value;
}
