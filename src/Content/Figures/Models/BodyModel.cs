/*
 * Builds the trunk, arms and legs of a person as extensions of MeshBuilder, with measures taken
 * from the look's physique and outfit. Each part is drawn around its own joint: the trunk rises
 * from the hips, while arms and legs reach down into negative heights. Figure hangs the parts on
 * nodes, or merges trunk and arms into a bust, and uses the same constants and WidthOf to place
 * the joints. Trunk also lays the clothing details on front and back through DressFront and
 * DressBack.
 */
namespace Brantol.Kes.Content.Figures;

/// <summary>A dressed trunk, which stands on the hips, and the limbs, which hang from their joints.</summary>
internal static class BodyModel
{
    /// <summary>
    /// Also the length of a leg: the soles lie at -HipHeight, so hips placed at this height put the
    /// feet on the ground.
    /// </summary>
    public const float HipHeight = 0.5f;
    public const float TrunkHeight = 0.56f;
    /// <summary>
    /// Figure hangs the wrist from this, at 0.02 - 0.42 = -0.4 below the shoulder, so arm and held
    /// item move together.
    /// </summary>
    public const float ArmLength = 0.42f;

    /// <summary>
    /// A child is as wide as a slim adult here, because Figure scales the whole child down
    /// afterwards. Legs and shoulders are placed from this width too: an average person's shoulder
    /// joints are at 0.5 / 2 + 0.05 = 0.3 from the middle.
    /// </summary>
    public static float WidthOf(Look look) => look.Physique switch
    {
        Physique.Slim or Physique.Child => 0.44f,
        Physique.Stout => 0.6f,
        _ => 0.5f,
    };

    public static MeshBuilder Trunk(this MeshBuilder mesh, Look look)
    {
        var width = WidthOf(look);
        var depth = width * 0.7f;
        // Each tier is width, height, depth. A dress flares by 0.22 and hangs 0.2 below the hips;
        // other clothes end 0.04 below them, which covers the tops of the legs.
        var hem = look.Outfit == Outfit.Dress ? new Vector3(width + 0.22f, -0.2f, depth + 0.22f) : new(width, -0.04f, depth);
        Vector3 waist = new(width, 0.2f, depth), chest = new(width, 0.48f, depth);
        var collar = new Vector3(width * 0.7f, TrunkHeight, depth * 0.7f);
        // Only a dress needs the waist tier, which ends its flare at 0.2; the others rise straight
        // from hem to chest.
        mesh.Tiers(default, 0.2f, look.Top, look.Outfit == Outfit.Dress ? [hem, waist, chest, collar] : [hem, chest, collar]);

        // Details float 0.01 off the cloth so that they don't coincide with it.
        var surface = new Vector3(0, 0, depth / 2 + 0.01f);
        // The usable width between the rounded corners, 0.2 of the depth less on each side: 0.5 -
        // 0.4 * 0.35 = 0.36 for an average person.
        var flat = width - 0.4f * depth;
        return mesh.At(surface, front => DressFront(front, look, flat)).At(-surface, 180, back => DressBack(back, look, flat));
    }

    public static MeshBuilder Arm(this MeshBuilder mesh, Look look)
    {
        var sleeve = look.Outfit switch
        {
            Outfit.Dress => 0.1f,
            Outfit.Tee or Outfit.Apron or Outfit.Overalls or Outfit.Vest => 0.18f,
            _ => 0.33f,
        };
        // The skin takes over where the sleeve ends and reaches 0.05 past ArmLength: with a tee it
        // is 0.47 - 0.18 = 0.29 long, from -0.47 up to -0.18.
        var bare = ArmLength + 0.05f - sleeve;
        return mesh.Darkening(0.1f)
            .TaperedBox(new(0, -sleeve, 0), new(0.16f, sleeve + 0.05f, 0.17f), new(0.12f, 0.15f), look.Top)
            .TaperedBox(new(0, -sleeve - bare, 0), new(0.135f, bare, 0.145f), new(0.11f, 0.12f), look.Skin);
    }

    public static MeshBuilder Leg(this MeshBuilder mesh, Look look)
    {
        var isBare = look.Outfit == Outfit.Dress;
        var thigh = WidthOf(look) * (isBare ? 0.34f : 0.43f);
        var shoe = look.Outfit is Outfit.Tee or Outfit.Stripes ? Dye.White : isBare ? look.Accent : Dye.Cocoa;
        // The leg runs from -0.4 to 0.02, so its top is hidden in the trunk, and the shoe from
        // -0.5 to -0.39, so the two overlap by 0.01 and leave no gap at the ankle.
        return mesh
            .TaperedBox(new(0, 0.1f - HipHeight, 0), new(thigh * 0.8f, HipHeight - 0.08f, 0.17f), new(thigh, 0.22f),
                isBare ? look.Skin : look.Bottom)
            .TaperedBox(new(0, -HipHeight, 0.04f), new(0.19f, 0.11f, 0.3f), new(0.17f, 0.24f), shoe);
    }

    private static void DressFront(MeshBuilder mesh, Look look, float width)
    {
        // Details hang from the height of the chest tier, above which the trunk slopes in to the
        // collar. A second layer is raised by over to lie clear of the first.
        const float neck = 0.48f, over = 0.008f;
        var accent = look.Accent;
        MeshBuilder Neckline(Color color, float depth) =>
            mesh.Polygon(color, new(-0.11f, neck, 0), new(0, neck - depth, 0), new(0.11f, neck, 0));

        // The switch is run for what it draws, and its value is dropped. Stripes, overalls and
        // vest look the same from both sides, so they fall through to DressBack.
        _ = look.Outfit switch
        {
            Outfit.Tee => mesh.Tilt(90).Disc(new(0, 0, -0.29f), 0.09f, accent, sides: 6),
            Outfit.Jacket => mesh.Panel(new(0, 0.22f, 0), 0.14f, 0.52f, accent),
            Outfit.Suit => Neckline(Dye.White, 0.32f)
                .Polygon(accent, new(0, neck, over), new(-0.042f, 0.24f, over), new(0, 0.15f, over), new(0.042f, 0.24f, over)),
            Outfit.BowTie => Neckline(Dye.White, 0.36f)
                .Mirrored(side => side.Polygon(accent, new(-0.015f, 0.42f, over), new(0.1f, 0.36f, over), new(0.1f, neck, over))),
            Outfit.Dress => Neckline(look.Skin, 0.11f).Panel(new(0, 0.24f, 0), width, 0.07f, accent),
            Outfit.Apron => mesh.Panel(new(0, 0.08f, 0), width, 0.34f, accent)
                .Panel(new(0, 0.35f, 0), width * 0.65f, 0.2f, accent)
                .Panel(new(0, 0.1f, over), 0.16f, 0.1f, look.Top),
            Outfit.Badge => Neckline(accent, 0.16f).Panel(new(0.1f, 0.28f, 0), 0.1f, 0.06f, Dye.Yellow),
            _ => DressBack(mesh, look, width),
        };
    }

    /// <summary>
    /// Serves the back, and the front of outfits without an arm of their own in DressFront. Stripes
    /// sit at heights 0.08, 0.23 and 0.38. The vest's halves each cover from 0.06 to 0.5 of the
    /// width, which leaves an open strip of 0.12 in the middle. Outfits not listed have a plain
    /// back.
    /// </summary>
    private static MeshBuilder DressBack(MeshBuilder mesh, Look look, float width) => look.Outfit switch
    {
        Outfit.Stripes =>
            mesh.Row(3, new(0, 0.08f, 0), new(0, 0.15f, 0), (stripe, _) => stripe.Panel(default, width, 0.07f, look.Accent)),
        Outfit.Overalls => mesh.Panel(new(0, 0.12f, 0), width, 0.32f, look.Bottom)
            .Mirrored(side => side.Panel(new(0.1f, 0.38f, 0), 0.07f, 0.2f, look.Bottom)),
        Outfit.Vest => mesh.Mirrored(side => side.Panel(new(width * 0.28f, 0.24f, 0), width * 0.44f, 0.48f, look.Accent))
            .Panel(new(0, 0.18f, 0.008f), width, 0.05f, Dye.White),
        Outfit.Apron => mesh.Panel(new(0, 0.2f, 0), width, 0.06f, look.Accent),
        _ => mesh,
    };
}
