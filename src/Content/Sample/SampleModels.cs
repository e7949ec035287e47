/*
 * Models the sample's newsroom, street and building site, each as a single mesh put together by
 * chained builder calls. The private methods draw one prop around its own origin, and Row, At and
 * Mirrored place the copies. Glowing, GlowingAtNight and Lit affect the parts added after them, so
 * the order of calls within a prop matters.
 */
namespace Brantol.Kes.Content.Sample;

/// <summary>The sample's scenery.</summary>
internal static class SampleModels
{
    private static readonly Color Navy = Color.Hex(0x2d3c6e);
    private static readonly Color Charcoal = Color.Hex(0x2b2e3d);
    private static readonly Color Red = Color.Hex(0xe5484d);
    private static readonly Color Lamp = Color.Hex(0xffeaa0);
    private static readonly Color Plaster = Color.Hex(0xf4efe9);

    /// <summary>
    /// The side wall is 2.99 high against 3 for the back wall, so their tops do not flicker where
    /// they overlap at the corner. The two low front pieces run from 1.2 to 6.2 on either side,
    /// which leaves an opening 2.4 wide.
    /// </summary>
    public static Mesh Newsroom() => new MeshBuilder().Indoors()
        .Chequer(new(0, 0.03f, 0), 12, 9, Color.Hex(0x3b4a80), Color.Hex(0x354375))
        .Box(new(0, 0, -4.6f), new(12.4f, 3, 0.25f), Navy, top: Plaster)
        .Box(new(-6.1f, 0, 0), new(0.25f, 2.99f, 9.2f), Navy, top: Plaster)
        .Box(new(6.1f, 0, 0), new(0.25f, 0.55f, 9.2f), Plaster)
        .Mirrored(side => side.Box(new(3.7f, 0, 4.6f), new(5, 0.56f, 0.25f), Plaster))
        .Row(5, new(-3.6f, 1.8f, -4.45f), new(1.8f, 0, 0), Screen)
        .At(new(-5.95f, 2.2f, 1.5f), 90, sign => sign.Glowing()
            .Panel(default, 2.4f, 0.7f, Red).Lettering(new(0, 0, 0.02f), "On air", 0.38f, Color.White))
        .At(new(0, 0, -1.5f), stage => stage
            .Cylinder(default, 2.5f, 0.25f, Color.Hex(0xdfe4fb), sides: 28)
            .Box(new(0, 0.25f, 0.5f), new(2.8f, 0.7f, 0.8f), Plaster)
            .BevelledBox(new(0, 0.95f, 0.5f), new(3.2f, 0.12f, 1.1f), 0.06f, Red)
            .Lettering(new(0, 0.5f, 0.92f), "News", 0.28f, Red)
            .Glowing().Ring(new(0, 0.05f, 0), 2.4f, 2.72f, Color.Hex(0x55dcff), sides: 28))
        .Mirrored(side => side.At(new(2.8f, 0, 1.5f), 215, Camera).At(new(4.6f, 0, -1), -25, Spotlight))
        .At(new(5.2f, 0, -3.6f), plant => plant
            .Cone(default, 0.25f, 0.5f, Color.Hex(0xc9693f), topRadius: 0.36f)
            .Ball(new(0, 0.85f, 0), 0.48f, Color.Hex(0x3fa552)).Ball(new(0, 1.3f, 0), 0.32f, Color.Hex(0x5cbf66)))
        .Build();

    /// <summary>
    /// The flat layers lie at slightly different heights so that they do not flicker: grass -0.08,
    /// road -0.04, dashes -0.02, pavement 0 and the red mat 0.02. Pavement and road meet at z 7.5.
    /// The row of houses may not exceed four, the number of wall colours in House.
    /// </summary>
    public static Mesh Street() => new MeshBuilder()
        .Floor(new(0, -0.08f, 0), 70, 70, Color.Hex(0x8fcf7a))
        .Floor(new(0, -0.04f, 10.5f), 70, 6, Color.Hex(0x565b72))
        .Row(17, new(-32, -0.02f, 10.5f), new(4, 0, 0), (line, _) => line.Floor(default, 1.6f, 0.2f, Plaster))
        .Box(new(-2, -0.1f, 0.75f), new(22, 0.1f, 13.5f), Color.Hex(0xdad4cc))
        .Floor(new(0, 0.02f, 6), 2, 3, Red)
        .Row(3, new(-11, 0, 6.5f), new(3.8f, 0, 0), (tree, _) => Tree(tree))
        .Row(4, new(7.9f, 0, 6.5f), new(0, 0, -3.7f), (tree, _) => Tree(tree))
        .Row(4, new(-14, 0, -11), new(7, 0, 0), House)
        .Build();

    /// <summary>
    /// The five cones run from x -1.7 to 1.7, evenly spaced about the middle, just inside the front
    /// edge of the ground.
    /// </summary>
    public static Mesh Site() => new MeshBuilder()
        .Floor(new(0, 0.02f, 0), 4.4f, 5, Color.Hex(0xcdb48c))
        .Box(new(-0.6f, 0, -0.6f), new(1.2f), Color.Hex(0xdba55f))
        .At(new(0.7f, 0, 0.5f), 25, crate => crate.Box(default, new(0.8f), Color.Hex(0xe6b673)))
        .Row(5, new(-1.7f, 0, 2.1f), new(0.85f, 0, 0), (cone, _) => cone.Cone(default, 0.2f, 0.55f, Color.Hex(0xff7a2b)))
        .Build();

    private static void Screen(MeshBuilder mesh, int index) => mesh.Glowing()
        .Panel(default, 1.74f, 1.8f, Color.Hex(index % 2 == 0 ? 0x2f8fffu : 0x58b9ff))
        .Row(3, new(-0.5f, -0.9f, 0.02f), new(0.5f, 0, 0), (bar, column) =>
        {
            // Gives each screen a different-looking chart without chance. The remainder is 0 to 4,
            // so heights run from 0.4 to 1.4 and fit the 1.8 panel. Screen 1 gets 1.15, 0.4 and
            // 0.9.
            var height = 0.4f + (index * 3 + column * 2) % 5 * 0.25f;
            // A panel is placed by its centre, so half the height keeps the foot of each bar on
            // the screen's lower edge.
            bar.Panel(new(0, height / 2, 0), 0.36f, height, Color.Hex(0x1c50b8));
        });

    /// <summary>
    /// The parts stack up: the pole ends at 1.1 where the body begins, and the red lamp sits on its
    /// top at 1.56. Glowing comes last so that only the lamp glows.
    /// </summary>
    private static void Camera(MeshBuilder mesh) => mesh
        .Cylinder(default, 0.42f, 0.16f, Charcoal).Cylinder(default, 0.08f, 1.1f, Color.Hex(0x8b8fa3), sides: 6)
        .BevelledBox(new(0, 1.1f, 0), new(0.42f, 0.46f, 0.8f), 0.05f, Charcoal)
        .Rod(new(0, 1.33f, 0.4f), new(0, 1.33f, 0.7f), 0.17f, Color.Hex(0x14161f))
        .Glowing().Box(new(0, 1.56f, 0.2f), new(0.1f), Red);

    /// <summary>
    /// The bright panel is 0.015 in front of the housing's face, or the two would flicker.
    /// </summary>
    private static void Spotlight(MeshBuilder mesh) => mesh
        .Cone(default, 0.35f, 0.25f, Charcoal).Cylinder(default, 0.04f, 2, Charcoal, sides: 5)
        .Box(new(0, 2, 0), new(0.7f, 0.7f, 0.35f), Charcoal)
        .Glowing().Panel(new(0, 2.35f, 0.19f), 0.56f, 0.56f, Color.Hex(0xffffd6));

    /// <summary>
    /// The lower ball reaches down to 0.65 and so hides the top of the trunk.
    /// </summary>
    private static void Tree(MeshBuilder mesh) => mesh
        .Cylinder(default, 0.14f, 1, Color.Hex(0x7a5236), sides: 6)
        .Ball(new(0, 1.45f, 0), 0.8f, Color.Hex(0x3f9e4f)).Ball(new(0.15f, 2.05f, 0.1f), 0.52f, Color.Hex(0x58b862));

    private static void House(MeshBuilder mesh, int index)
    {
        // One colour for each house in the row; an index above 3 would throw.
        uint[] walls = [0xb39ddb, 0xe59a86, 0xa5bde8, 0xf3d798];
        mesh.Box(default, new(5.6f, 5.5f, 5), Color.Hex(walls[index]));
        for (var window = 0; window < 6; window++)
        {
            // Two of the six windows stay dark at night, and the index shifts which: 0 and 3 in
            // house 0, 2 and 5 in house 1. Lit has to be set again because the previous window's
            // glow would carry over.
            if ((window + index) % 3 == 0) mesh.Lit();
            else mesh.GlowingAtNight(Lamp);
            // Three columns and two rows, by remainder and whole division: window 4 is in the
            // middle at x 0, y 3.8. The panes stand 0.02 in front of the wall.
            mesh.Panel(new(window % 3 * 1.6f - 1.6f, 1.6f + window / 3 * 2.2f, 2.52f), 0.9f, 1.2f, Color.Hex(0x7a97c4));
        }
    }
}
