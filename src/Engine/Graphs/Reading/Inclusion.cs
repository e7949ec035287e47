namespace Brantol.Engine.Graphs;

/// <summary>A graph file, or one use of a fragment: what its names mean.</summary>
internal sealed class Inclusion(string file, string prefix = "", Inclusion? host = null)
{
    public string File => file;
    public string Prefix => prefix;
    public Dictionary<string, YamlValue> Arguments { get; } = [];
    public Dictionary<string, YamlValue> Exits { get; } = [];

    /// <summary>The transitions that the host gives to all of the fragment's states.</summary>
    public YamlValue? Transitions { get; init; }

    /// <summary>This one and those around it, innermost first.</summary>
    public IEnumerable<Inclusion> Outwards => host is null ? [this] : host.Outwards.Prepend(this);
}
