/*
 * Builds a mesh for each Item value once and hands out that same mesh on later requests. Draw
 * picks the shapes for an item, with Stick, Board and Sign for pieces that are shared or need
 * steps of their own. A chain reads in order: a Move, Tilt or Roll applies to the shapes after it,
 * so reordering the calls changes the model.
 */
using static Brantol.Kes.Content.Figures.Dye;

namespace Brantol.Kes.Content.Figures;

/// <summary>What people hold, upright and with the grip at the origin. The body's middle is towards +X.</summary>
internal static class ItemModels
{
    /// <summary>
    /// The index stands for the item's number, which holds as long as Item counts up from zero
    /// without gaps or duplicates, since GetValues sorts by value. A gap would shift the later
    /// items on to their neighbours' meshes.
    /// </summary>
    private static readonly Mesh[] Meshes =
        Array.ConvertAll(Enum.GetValues<Item>(), item => Draw(new MeshBuilder(), item).Build());

    public static Mesh Of(Item item) => Meshes[(int)item];

    /// <summary>
    /// An item without a case, such as None, gets an empty mesh instead of an error. The pan tilts
    /// by 90 degrees for its handle and back again before the bowl, which would otherwise be turned
    /// with the handle.
    /// </summary>
    private static MeshBuilder Draw(MeshBuilder mesh, Item item) => item switch
    {
        Item.Microphone => mesh.Move(0, 0, 0.08f).Stick(-0.06f, 0.14f, Black).Ball(new(0, 0.2f, 0), 0.09f, Red, sides: 5),
        Item.Broom => mesh.Move(0, 0, 0.08f).Stick(-0.45f, 0.6f, Chestnut)
            .TaperedBox(new(0, -0.66f, 0), new(0.42f, 0.24f, 0.13f), new(0.2f, 0.08f), Yellow, Red),
        Item.Wrench => mesh.Tilt(50).Stick(-0.08f, 0.26f, Red)
            .Mirrored(jaw => jaw.Move(0.01f, 0.24f, 0).Roll(-22).Box(default, new(0.06f, 0.17f, 0.06f), Silver)),
        Item.Brush => mesh.Tilt(40).Stick(0, 0.2f, Black).Cone(new(0, 0.18f, 0), 0.03f, 0.14f, Pink, topRadius: 0.09f, sides: 5),
        Item.Clipboard => mesh.Board(Chestnut, White),
        Item.Script => mesh.Board(Blue, Yellow),
        Item.Camcorder => mesh.Box(new(0, 0.03f, 0.06f), new(0.18f, 0.2f, 0.32f), Slate, Black)
            .Move(0, 0.13f, 0.22f).Tilt(90).Cylinder(default, 0.08f, 0.12f, Black, sides: 6, top: Sky),
        Item.Megaphone => mesh.Move(0, 0.08f, 0).Tilt(80).Cone(default, 0.05f, 0.36f, Red, topRadius: 0.17f, sides: 6)
            .Disc(new(0, 0.37f, 0), 0.13f, White, sides: 6),
        Item.Cup => mesh.Cone(new(0.02f, -0.04f, 0.1f), 0.06f, 0.19f, White, topRadius: 0.085f, sides: 6)
            .Disc(new(0.02f, 0.16f, 0.1f), 0.065f, Chestnut, sides: 6),
        Item.Popcorn => mesh.TaperedBox(new(0, -0.06f, 0.14f), new(0.14f, 0.24f, 0.14f), new(0.22f, 0.22f), Red)
            .TaperedBox(new(0, 0.18f, 0.14f), new(0.24f, 0.08f, 0.24f), new(0.1f, 0.1f), Yellow.Lighter(0.6f)),
        Item.Balloon => mesh.Roll(14).Rod(default, new(0, 1.15f, 0), 0.012f, White, sides: 3)
            .Ball(new(0, 1.38f, 0), new Vector3(0.24f, 0.28f, 0.24f), Red, sides: 6),
        Item.Pennant => mesh.Move(0, 0, 0.08f).Roll(16).Stick(-0.05f, 0.7f, White)
            .Cutout(new(0, 0.44f, 0), [new(0, 0), new(0, 0.26f), new(-0.4f, 0.13f)], 0.02f, Yellow),
        Item.Phone => mesh.Box(new(0.02f, -0.02f, 0.05f), new(0.1f, 0.28f, 0.1f), Red),
        Item.Pan => mesh.Tilt(90).Stick(0, 0.2f, Chestnut).Tilt(-90)
            .Cone(new(0, -0.03f, 0.36f), 0.15f, 0.06f, Black, topRadius: 0.2f, sides: 6)
            .Disc(new(0, 0.04f, 0.36f), 0.12f, Yellow, sides: 6),
        Item.Tape => mesh.Move(0.2f, 0.08f, 0.08f).Box(new(0, -0.14f, 0), new(0.48f, 0.3f, 0.08f), Black, Red)
            .Panel(new(0, 0, 0.05f), 0.38f, 0.16f, White)
            .Mirrored(reel => reel.Move(0.11f, 0, 0.06f).Tilt(90).Disc(default, 0.055f, Black, sides: 6)),
        Item.Crate => mesh.Box(new(0.24f, -0.12f, 0.12f), new(0.44f, 0.28f, 0.34f), Khaki)
            .Floor(new(0.24f, 0.17f, 0.12f), 0.1f, 0.34f, Red),
        Item.Sign => Sign(mesh),
        _ => mesh,
    };

    private static MeshBuilder Sign(MeshBuilder mesh)
    {
        // A box is placed by the middle of its base: 0.72 plus half of 0.52 gives 0.98, the
        // board's middle, where the marks go.
        mesh.Roll(8).Stick(-0.15f, 0.75f, Chestnut).Box(new(0, 0.72f, 0), new(0.74f, 0.52f, 0.05f), White);
        foreach (var yaw in (int[])[0, 180])
        {
            // Half the board's depth is 0.025, so marks at 0.035 stand 0.01 clear of the face on
            // either side.
            mesh.At(new(0, 0.98f, 0), yaw, side => side.Row(3, new(-0.2f, 0, 0.035f), new(0.2f, 0, 0), (mark, _) => mark
                .Panel(new(0, 0.06f, 0), 0.09f, 0.24f, Red).Panel(new(0, -0.15f, 0), 0.09f, 0.08f, Red)));
        }

        return mesh;
    }

    /// <summary>
    /// Cylinder takes a length, so the ends are subtracted: the broom's -0.45 and 0.6 give a stick
    /// of 1.05.
    /// </summary>
    private static MeshBuilder Stick(this MeshBuilder mesh, float from, float to, Color color) =>
        mesh.Cylinder(new(0, from, 0), 0.035f, to - from, color, sides: 3);

    /// <summary>
    /// The sheet lies 0.01 above the back, which is 0.025 thick, and is smaller, so that a rim of
    /// the back's colour shows around it.
    /// </summary>
    private static MeshBuilder Board(this MeshBuilder mesh, Color back, Color sheet) => mesh.Move(0.06f, 0.04f, 0.14f).Tilt(-25)
        .Box(default, new(0.28f, 0.025f, 0.34f), back).Floor(new(0, 0.035f, 0), 0.22f, 0.27f, sheet);
}
