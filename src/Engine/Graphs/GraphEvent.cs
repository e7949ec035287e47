namespace Brantol.Engine.Graphs;

/// <summary>An event that an action may send to its own graph. Sending one that was left unset does nothing.</summary>
public readonly record struct GraphEvent(string? Name)
{
    /// <summary>Raised once every action of the current state has finished.</summary>
    public const string Finished = "FINISHED";

    public bool IsSet => !string.IsNullOrEmpty(Name);

    public static implicit operator GraphEvent(string? name) => new(name);

    public override string ToString() => Name ?? "";
}
