namespace Brantol.Kes.Content.World;

/// <summary>A top-level zone: where it lies on the lot and what is in it. Places within it count from its centre.</summary>
public sealed record RoomPlan(string Id, string Sign, Patch Area, RoomColors Colors)
{
    /// <summary>The first is the main one, where people are expected.</summary>
    public required Doorway[] Doors { get; init; }

    /// <summary>In the order of the menu.</summary>
    public required Fixture[] Zones { get; init; }

    public Placing[] Scenery { get; init; } = [];

    /// <summary>Beside those for the entry, the cleaners, the alert and the tape, which are placed by rule.</summary>
    public Spot[] Spots { get; init; } = [];

    public RoomKind Kind { get; init; }
    public ShowPlan? Show { get; init; }
    public bool StartsBuilt { get; init; }

    /// <summary>The id of the room that has to be built first.</summary>
    public string? Needs { get; init; }

    /// <summary>Its record in the table has its whole id, and is not shared with the other rooms of its kind.</summary>
    public bool HasOwnRecord { get; init; }

    public string TemplateId => HasOwnRecord ? Id : TemplateOf(Id);

    /// <summary>A show's set needs a tall wall behind it; any other would hide the corridor.</summary>
    public float WallHeight => Show is null ? 1.5f : 3.1f;

    /// <summary>Where people are expected, and where they may be put down up to two units off.</summary>
    public Vector3 Entry => Doors[0].Inside(Area, 2.25f);

    /// <summary>What is there from the day that the room is built, and is no zone.</summary>
    public IEnumerable<Placing> FixedProps => [.. Scenery, .. Show?.Stands ?? []];

    public static string TemplateOf(string zoneId) => zoneId[..zoneId.LastIndexOf('_')];

    public string IdOf(Fixture zone) => $"{TemplateId}_{zone.Name}";

    /// <summary>Telephones are a ladder of prices, so each has a record to itself.</summary>
    public string TemplateOf(Fixture zone) => zone.Prop.Kind == PropKind.Phone ? IdOf(zone) : TemplateOf(IdOf(zone));
}
