namespace Brantol.Kes.Modules.Employees;

/// <summary>The template of a stat.</summary>
public sealed class StatStaticModel
{
    public string id = "";

    /// <summary>What an ordinary employee may draw.</summary>
    public List<float> values = [];

    public string icon = "";

    /// <summary>The global effects that the stat feeds.</summary>
    public List<string> effects = [];
}
