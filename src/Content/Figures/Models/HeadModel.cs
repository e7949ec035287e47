/*
 * Models a head from the neck up: skull, nose, beard or moustache, hair, hat and headset. Head is
 * the entry and calls the other methods in turn on one builder. Hair is split in two, since the
 * part behind is drawn with or without a hat, while the part on top gives way to hats that would
 * cover it. Hairline is the shared height at which skull, hair and hats meet, and Front is the
 * depth from which FaceModel sets out its paint.
 */
namespace Brantol.Kes.Content.Figures;

/// <summary>A head with its hair and hat, standing on the neck. <see cref="FaceModel"/> adds the expression.</summary>
internal static class HeadModel
{
    /// <summary>How far forward the face is.</summary>
    public const float Front = 0.28f;

    private const float Round = 0.23f;
    /// <summary>
    /// The skull ends here, and hair and brimmed hats start here, so moving it moves them together;
    /// the party hat and crown have heights of their own.
    /// </summary>
    private const float Hairline = 0.42f;

    public static MeshBuilder Head(this MeshBuilder mesh, Look look)
    {
        mesh.Darkening(0.06f)
            .Tiers(default, 0.21f, look.Skin, new(0.48f, 0.01f, 0.5f), new(0.62f, 0.085f, 2 * Front),
                new(0.62f, Hairline, 2 * Front))
            .Underside(new(0, 0.012f, 0), 0.42f, 0.48f, look.Skin)
            .Darkening(0.16f);
        Nose(mesh, look);
        Whiskers(mesh, look);
        HairBehind(mesh, look);
        // Only these leave the crown of the head in sight. Other hats have shells that start at
        // the hairline, and hair such as spikes would stick through them.
        if (look.Hat is Hat.None or Hat.Party or Hat.Crown) HairOnTop(mesh, look);

        // A hat that perches on the hair sits higher on curls.
        var lift = look is { Hairdo: Hairdo.Curls, Hat: Hat.Party or Hat.Crown } ? 0.14f : 0;
        // Curls reach 0.76, against 0.64 for the plain cap of hair, so a party hat or crown would
        // sink in without the lift.
        mesh.At(new(0, lift, 0), hat => Headwear(hat, look.Hat, look.HatColor, look.Accent));
        if (look.Has(Extras.Headset)) Headset(mesh);
        return mesh;
    }

    private static void Nose(MeshBuilder mesh, Look look)
    {
        // A red nose is nearly twice the size; a normal one is the skin colour tinted slightly
        // red, so it stands out from the face.
        var (size, color) = look.Has(Extras.RedNose) ? (0.055f, Dye.Red) : (0.03f, Color.Lerp(look.Skin, Dye.Red, 0.12f));
        mesh.At(new(0, 0.222f, Front + 0.02f), nose => nose.Tilt(90).Cone(default, size * 1.2f, size, color, sides: 4));
    }

    private static void Whiskers(MeshBuilder mesh, Look look)
    {
        // Narrow at the chin and twice as wide at the top. Its front, at 0.195 + 0.1 = 0.295, is
        // ahead of the face but behind the mouth.
        if (look.Has(Extras.Beard))
            mesh.TaperedBox(new(0, -0.03f, 0.195f), new(0.26f, 0.23f, 0.2f), new(0.52f, 0.2f), look.Hair);

        // In front of both the beard and the mouth, so the moustache overlaps them.
        const float z = Front + 0.035f;
        if (look.Has(Extras.Moustache))
            mesh.Mirrored(side =>
                side.Polygon(look.Hair, new(0, 0.175f, z), new(0.125f, 0.16f, z), new(0.07f, 0.21f, z), new(0, 0.21f, z)));
    }

    private static void HairBehind(MeshBuilder mesh, Look look)
    {
        // The bottom says how far the hair falls: a bob ends at 0.04, while flowing hair goes
        // below the neck to -0.2. Hairdos not named, balding included, share the short back.
        var (bottom, width, depth) = look.Hairdo switch
        {
            Hairdo.Bob => (0.04f, 0.78f, 0.54f),
            Hairdo.Flowing => (-0.2f, 0.76f, 0.36f),
            Hairdo.Curls => (0.12f, 0.8f, 0.52f),
            _ => (0.13f, 0.65f, 0.36f),
        };
        // The centre depends on the depth so that the back stays at -0.33 for each hairdo. More
        // depth only brings the hair further forward along the sides: to 0.21 for a bob, 0.03 for
        // the short back.
        mesh.Tiers(new(0, 0, depth / 2 - 0.33f), Round, look.Hair, new(width, bottom, depth), new(0.66f, Hairline, depth))
            .Underside(new(0, bottom + 0.01f, depth / 2 - 0.33f), width - 0.06f, depth - 0.06f, look.Hair);

        // A tuft grows upwards, so these large angles turn it over: the ponytail falls down and
        // back, the bunches down and outwards.
        if (look.Hairdo == Hairdo.Ponytail) Tuft(mesh, new(0, 0.5f, -0.33f), look.Hair, tilt: -155, roll: 0, 0.5f);
        if (look.Hairdo == Hairdo.Bunches)
            mesh.Mirrored(side => Tuft(side, new(0.31f, 0.46f, -0.08f), look.Hair, 0, -140, 0.38f));
    }

    private static void HairOnTop(MeshBuilder mesh, Look look)
    {
        var hair = look.Hair;
        // Hairdos that break only add something and still get the skullcap and fringe below. Those
        // that return have replaced them: balding with a dome of skin, curls with a fuller shape
        // and a fringe of their own.
        switch (look.Hairdo)
        {
            case Hairdo.Balding:
                mesh.Darkening(0).Tiers(new(0, Hairline, 0), 0.21f, look.Skin, new(0.62f, 0, 0.56f), new(0.54f, 0.1f, 0.48f),
                    new(0.3f, 0.16f, 0.26f));
                return;
            case Hairdo.Curls:
                mesh.Tiers(new(0, Hairline - 0.01f, -0.04f), 0.29f, hair,
                    new(0.74f, 0, 0.7f), new(0.8f, 0.12f, 0.72f), new(0.68f, 0.27f, 0.6f), new(0.36f, 0.35f, 0.32f));
                Fringe(mesh, hair, isParted: true);
                return;
            case Hairdo.Quiff:
                mesh.At(new(0.03f, 0.5f, 0.17f), quiff =>
                    quiff.Roll(8).Tilt(22).TaperedBox(default, new(0.44f, 0.2f, 0.26f), new(0.3f, 0.2f), hair.Lighter(0.06f)));
                break;
            case Hairdo.Spiky:
                // The spikes fan out, rolled by 20, 0 and -20 degrees from one side to the other.
                mesh.Row(3, new(-0.16f, 0.55f, 0.08f), new(0.16f, 0, 0), (spike, i) =>
                    spike.Roll(20 - 20 * i).Cone(default, 0.14f, 0.24f, hair, sides: 4));
                break;
            // With a party hat or crown the knot is left out, as the hat needs its place, but the
            // rest of the hair is drawn as usual.
            case Hairdo.Bun when look.Hat == Hat.None:
                mesh.Lathe(new(0, 0.58f, -0.12f), [new(0.12f, 0), new(0.2f, 0.12f), new(0.12f, 0.23f)], hair, sides: 6);
                break;
        }

        Skullcap(mesh, hair);
        // This relies on the order in which Hairdo declares its values: Bob and those after it are
        // parted, so reordering the enum changes fringes.
        Fringe(mesh, hair, isParted: look.Hairdo >= Hairdo.Bob);
    }

    private static void Fringe(MeshBuilder mesh, Color hair, bool isParted)
    {
        // Just ahead of the brows, which lie at 0.292, so the fringe falls over them.
        const float y = Hairline + 0.005f, z = Front + 0.022f;
        if (isParted)
        {
            // Each half has a piece on the forehead and one that bends back along the temple,
            // joined at 0.2 from the middle.
            mesh.Mirrored(side => side
                .Polygon(hair.Darker(0.14f), new(0.02f, y, z), new(0.2f, y - 0.07f, z), new(0.2f, y, z))
                .Polygon(hair.Darker(0.14f), new(0.2f, y, z), new(0.2f, y - 0.07f, z), new(0.34f, y - 0.2f, 0.16f),
                    new(0.34f, y, 0.16f)));
        }
        else
        {
            mesh.Polygon(hair.Darker(0.14f), new(-0.2f, y, z), new(-0.2f, y - 0.05f, z), new(0.14f, y, z));
        }
    }

    private static void Headwear(MeshBuilder mesh, Hat hat, Color color, Color band)
    {
        var brow = new Vector3(0, Hairline, -0.015f);
        // As in BodyModel, the switch is run only for its drawing. A cap is the same shell as the
        // hair it replaces, and a backwards cap just turns the peak by 180 degrees. The band
        // colour, which is the look's accent, shows only on brimmed and top hats. No hat draws
        // nothing.
        _ = hat switch
        {
            Hat.Cap or Hat.BackwardsCap => Skullcap(mesh, color).At(brow, hat == Hat.Cap ? 0 : 180, peak => peak
                .Move(0, 0, 0.28f).Tilt(-16).TaperedBox(new(0, 0, 0.08f), new(0.46f, 0.04f, 0.22f), new(0.42f, 0.2f),
                    color.Darker(0.18f))),
            Hat.Beanie => mesh
                .Tiers(brow, Round, color.Lighter(0.35f), new(0.72f, 0, 0.67f), new(0.7f, 0.09f, 0.65f))
                .Tiers(brow, 0.29f, color, new(0.66f, 0.09f, 0.62f), new(0.34f, 0.3f, 0.32f)),
            Hat.HardHat => mesh.Tiers(brow, 0.27f, color, new(0.8f, 0, 0.76f), new(0.66f, 0.04f, 0.62f), new(0.6f, 0.19f, 0.56f),
                new(0.3f, 0.29f, 0.3f)),
            Hat.Toque => mesh.Tiers(brow, 0.27f, color, new(0.68f, 0, 0.64f), new(0.56f, 0.2f, 0.52f), new(0.78f, 0.32f, 0.72f),
                new(0.5f, 0.46f, 0.46f)),
            Hat.Beret => mesh.At(brow, beret => beret.Roll(-7)
                .Tiers(default, 0.27f, color, new(0.68f, -0.01f, 0.64f), new(0.82f, 0.12f, 0.72f), new(0.44f, 0.23f, 0.4f))),
            Hat.Brimmed or Hat.TopHat => mesh.At(brow, brimmed => brimmed.Move(0, 0.03f, 0).Tilt(-4)
                .Tiers(default, 0.29f, color, new(0.9f, 0, 0.8f), new(0.88f, 0.035f, 0.78f))
                .Tiers(default, 0.29f, band, new(0.58f, 0.035f, 0.54f), new(0.57f, 0.11f, 0.53f))
                .Tiers(default, 0.29f, color, new(0.56f, 0.11f, 0.52f),
                    hat == Hat.TopHat ? new(0.6f, 0.45f, 0.56f) : new(0.44f, 0.27f, 0.4f))),
            Hat.Party => mesh.At(new(0.08f, 0.6f, 0), cone => cone.Roll(-14).Cone(default, 0.17f, 0.36f, color, sides: 6)),
            Hat.Crown => mesh.Row(3, new(-0.15f, 0.58f, 0.12f), new(0.15f, 0, 0), (point, i) =>
                point.Cone(default, 0.12f, i == 1 ? 0.28f : 0.2f, color, sides: 4)),
            _ => mesh,
        };
    }

    /// <summary>
    /// An earpiece on each side, but one microphone arm, which runs from the ear on the positive
    /// side towards the mouth.
    /// </summary>
    private static void Headset(MeshBuilder mesh) => mesh
        .Mirrored(side => side.Box(new(0.355f, 0.17f, 0.04f), new(0.1f, 0.24f, 0.2f), Dye.Black, Dye.Red))
        .Polygon(Dye.Black, new(0.1f, 0.1f, 0.32f), new(0.36f, 0.18f, 0.2f), new(0.36f, 0.21f, 0.2f), new(0.1f, 0.145f, 0.32f));

    /// <summary>
    /// Used for hair and for caps alike. It is 0.68 wide on a skull of 0.62, so it overhangs by
    /// 0.03 on each side.
    /// </summary>
    private static MeshBuilder Skullcap(MeshBuilder mesh, Color color) =>
        mesh.Tiers(new(0, Hairline, -0.015f), Round, color, new(0.68f, 0, 0.63f), new(0.63f, 0.13f, 0.58f),
            new(0.38f, 0.22f, 0.34f));

    // Only close-ups see a head from below, so a rectangle will do to close it.
    private static MeshBuilder Underside(this MeshBuilder mesh, Vector3 center, float width, float depth, Color color) =>
        mesh.At(center, lid => lid.Roll(180).Floor(default, width, depth, color));

    /// <summary>
    /// The outline is pairs of radius and height: thin at the root, widest at 0.4 of the length,
    /// then a point. A ponytail of 0.5 is thickest 0.2 from its root.
    /// </summary>
    private static void Tuft(MeshBuilder mesh, Vector3 root, Color hair, float tilt, float roll, float length) =>
        mesh.At(root, tuft => tuft.Tilt(tilt).Roll(roll)
            .Lathe(default, [new(0.04f, 0), new(0.15f, length * 0.4f), new(0, length)], hair, sides: 4));
}
