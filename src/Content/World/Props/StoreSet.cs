/*
 * Describes the show store as data: four pieces of furniture, each drawn by a lambda from a mesh
 * and a look, and a Room method that places them in a new plan. The props are made once and shared
 * by the plans that Room returns, so a change to one shows in each store. The globe and its rug
 * are given the same spot and must be moved together.
 */
using static Brantol.Kes.Content.World.Paint;

namespace Brantol.Kes.Content.World;

/// <summary>
/// The shop that sells other cities' shows. It is never upgraded, so it is the same in every city but for its colours.
/// </summary>
public static class StoreSet
{
    /// <summary>
    /// Room adds this to the left edge, and Depth to the back edge, to get the opposite corner;
    /// check the fixed door and furniture offsets when either changes.
    /// </summary>
    public const float Width = 7;
    public const float Depth = 6;

    private static Prop Counter { get; } = new(PropKind.Furniture, (mesh, look) => mesh
        .Box(default, new(2.2f, 0.72f, 0.6f), look.Accent).BevelledBox(new(0, 0.72f, 0), new(2.4f, 0.08f, 0.75f), 0.04f, White)
        .Neon(new(0, 0.42f, 0.31f), "Shows", 0.24f, White).Bulbs(9, 2.1f, new(0, 0.12f, 0.31f))
        .TaperedBox(new(0.75f, 0.8f, 0), new(0.45f, 0.3f, 0.4f), new(0.45f, 0.2f), Gold)
        .Row(3, new(-0.75f, 0.8f, 0), new(0, 0.08f, 0), (can, i) => can.Cylinder(default, 0.22f, 0.07f, Steel, 8, Bright(i))),
        new Patch(2.4f, 0.75f))
    { Spots = [Spot.Work(0, -0.8f, 0, "stand_type")] };

    private static Prop Tapes { get; } = new(PropKind.Furniture, (mesh, look) => mesh
        .Shelves(1.6f, 3, look, (tape, i) => tape.Box(default, new(0.2f, 0.32f, 0.1f), Bright(i * 3), White)),
        new Patch(1.7f, 0.5f));

    /// <summary>
    /// Row y holds 3 - y sets, which makes a pyramid of 3, 2 and 1. The colour index x * 2 + y * 3
    /// gives 0, 2, 4, then 3, 5, then 6, so no two screens ask for the same one.
    /// </summary>
    private static Prop Televisions { get; } = new(PropKind.Furniture, (mesh, _) => mesh
        .Row(3, default, new(0, 0.56f, 0), (row, y) => row.Across(3 - y, (3 - y) * 0.7f, default, (set, x) => set
            .Box(default, new(0.66f, 0.54f, 0.5f), (x + y) % 2 == 0 ? Wood : Charcoal)
            .Screen(new(0, 0.28f, 0.26f), 0.52f, 0.4f, Bright(x * 2 + y * 3)).Glowing().Dot(new(0, 0.3f, 0.27f), 0.1f, White, 6)))
        .Mirrored(ear => ear.Rod(new(0, 1.66f, 0), new(0.28f, 2.1f, 0), 0.02f, Steel, 4)),
        new Patch(2.1f, 0.5f));

    /// <summary>
    /// The ball has radius 0.55 and its centre at 1.05, so it just meets the tip of the stand at
    /// 0.5. The land balls reach past that radius, or the water would hide them.
    /// </summary>
    private static Prop Globe { get; } = new(PropKind.Furniture, (mesh, _) => mesh.Cone(default, 0.5f, 0.5f, Gold, 0.12f, 10),
        new Patch(1, 1))
    {
        Moving = new(Motions.Revolve, _ => new(0, 1.05f, 0), (globe, _) => globe.Ball(default, 0.55f, Water, 10)
            .Row(4, default, default, (land, i) => land.Turn(i * 95).Ball(new(0, i % 2 * 0.3f - 0.12f, 0.3f), 0.28f, Green, 6))
            .Glowing().Star(new(0.8f, 0.3f, 0), 0.14f, Gold))
        { NeverRests = true },
    };

    /// <summary>A store with its back left corner at a place, and doors at the front and the back.</summary>
    public static RoomPlan Room(string id, float left, float back, RoomColors colors) =>
        new(id, "Show store", Patch.Between(left, back, left + Width, back + Depth), colors)
        {
            Kind = RoomKind.ShowStore,
            StartsBuilt = true,
            Doors = [new(Side.Front, -1.8f), new(Side.Back, 2.3f, 1.6f)],
            Zones = [new("COUNTER_1", Counter, -0.6f, -0.7f) { StartsBuilt = true }],
            Scenery =
            [
                new(Tapes, -2.3f, -2.5f), new(Tapes, -0.4f, -2.5f), new(Televisions, -3, 0.8f, 90),
                new(Ornaments.Rug(1.2f), 1.9f, 1.3f), new(Globe, 1.9f, 1.3f),
            ],
        };
}
