namespace Brantol.Engine.Injection;

/// <summary>Holds a single, and the injections that are waiting for its constructor to return.</summary>
internal sealed class SingleSlot
{
    public object? Instance { get; set; }

    /// <summary>Where in the request chain it is being constructed, while it is.</summary>
    public int? ConstructionDepth { get; set; }

    public List<MemberInjection> Waiting { get; } = [];
}
