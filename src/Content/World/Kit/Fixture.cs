namespace Brantol.Kes.Content.World;

/// <summary>A child zone, placed from its room's centre. Its id is the room's template id, "_" and its name.</summary>
public sealed record Fixture(string Name, Prop Prop, float X, float Z, float Yaw = 0) : Placing(Prop, X, Z, Yaw)
{
    /// <summary>It is there as soon as its room is.</summary>
    public bool StartsBuilt { get; init; }

    /// <summary>The show cannot air without its worker.</summary>
    public bool IsRequired { get; init; }

    /// <summary>Moves it into another room, with the same offset from that one's centre.</summary>
    public Fixture Moved(Patch from, Patch to) => this with { X = X + to.X - from.X, Z = Z + to.Z - from.Z };
}
