/*
 * Builds fairground props as chains of mesh calls held in Prop objects. The properties each build
 * one shared prop when the class is initialised, while Stall and Arch build a new one on every
 * call, since the text differs. A prop keeps a callback that draws its fixed part; the carousel
 * and the big wheel add a Moving part, whose callback draws round a pivot of its own. The
 * extension methods at the end draw bare shapes wherever the mesh currently stands and reserve no
 * floor, which is left to the Patch values of the props that use them.
 */
using static Brantol.Kes.Content.World.Paint;

namespace Brantol.Kes.Content.World;

/// <summary>The rides, stalls and trimmings of a winter fair.</summary>
public static class Fairground
{
    /// <summary>
    /// Height of the axle, shared by the legs, the heart and the pivot of the turning part, so that
    /// they stay together. With cars of radius 0.72 on spokes of 5.6, the lowest car clears the
    /// ground by 7 - 5.6 - 0.72 = 0.68, and the base below it is 0.26 high.
    /// </summary>
    private const float WheelHub = 7;

    public static readonly Color Snow = Color.Hex(0xeef3ff);

    private static readonly Color Needles = Color.Hex(0x1f8a6b);

    /// <summary>
    /// The four tiers shrink from a radius of 1.85 to 0.71 and carry 9, 8, 7 and 6 baubles. The
    /// count 9 - t also divides the full circle, so both uses must change together, and t * 20
    /// keeps the baubles of neighbouring tiers from lining up. Seven gifts at 51 degrees come to
    /// 357, near enough a full ring. The two crossed patches reserve a rough circle, leaving the
    /// corners of a 4.2 square free.
    /// </summary>
    public static Prop GreatTree { get; } = new(PropKind.Furniture, (mesh, _) => mesh
        .Cylinder(default, 2.1f, 0.25f, Red, 12, Snow)
        .Row(4, new(0, 0.6f, 0), new(0, 1.05f, 0), (tier, t) => tier
            .Cone(default, 1.85f - t * 0.38f, 1.7f, Needles.Lighter(t * 0.05f), sides: 9)
            .Row(9 - t, default, default, (bauble, i) => bauble.Turn(i * 360f / (9 - t) + t * 20).Glowing()
                .Ball(new(0, 0.22f, 1.62f - t * 0.34f), 0.15f, Bright(i + t), 5)))
        .Row(7, new(0, 0.25f, 0), default, (gift, i) => gift
            .Turn(i * 51).Gift(new(0, 0, 1.7f), 0.34f + i % 2 * 0.12f, Bright(i + 2)))
        .Turn(32).Glowing().Star(new(0, 5.75f, 0), 0.55f, Gold),
        new Patch(4.2f, 3), new Patch(3, 4.2f));

    /// <summary>
    /// The arm and the eye are given once at positive X and mirrored to the other side. The nose
    /// starts at 0.25, inside the head's radius of 0.32, so no gap shows at its root.
    /// </summary>
    public static Prop Snowman { get; } = new(PropKind.Furniture, (mesh, look) => mesh.Turn(25)
        .Ball(new(0, 0.38f, 0), 0.46f, White, 7).Ball(new(0, 0.98f, 0), 0.32f, White, 7)
        .Cylinder(new(0, 0.72f, 0), 0.3f, 0.1f, look.Accent, 7).Rod(new(0, 0.98f, 0.25f), new(0, 0.98f, 0.52f), 0.045f, Orange, 4)
        .Cylinder(new(0, 1.22f, 0), 0.3f, 0.04f, Ink, 7).Cylinder(new(0, 1.22f, 0), 0.19f, 0.3f, Ink, 7)
        .Mirrored(side => side.Box(new(0.11f, 1.05f, 0.27f), new(0.06f), Ink)
            .Rod(new(0.3f, 0.6f, 0), new(0.7f, 0.9f, 0), 0.025f, Wood, 4)),
        new Patch(0.9f, 0.9f));

    /// <summary>
    /// String and balloon rise by the same i * 0.16f. The string ends at 1.2 and the balloon's
    /// underside is at 1.42 - 0.26 = 1.16, so they stay joined at each height only while both steps
    /// agree.
    /// </summary>
    public static Prop Balloons { get; } = new(PropKind.Furniture, (mesh, look) => mesh.Gift(default, 0.36f, look.Accent)
        .Row(4, default, default, (balloon, i) => balloon.Turn(i * 100)
            .Rod(new(0, 0.3f, 0), new(0, 1.2f + i * 0.16f, 0.26f), 0.012f, White, 3)
            .Ball(new(0, 1.42f + i * 0.16f, 0.28f), new Vector3(0.21f, 0.26f, 0.21f), Bright(i * 2), 6)),
        new Patch(0.45f, 0.45f));

    /// <summary>
    /// The ice lies at 0.31, just above the box top at 0.3, and the rings at 0.32, so that no two
    /// surfaces share a plane and flicker. The night glow is set just before the ice and ended by
    /// Lit, which keeps it off the rings and penguins.
    /// </summary>
    public static Prop Rink { get; } = new(PropKind.Furniture, (mesh, _) => mesh
        .Box(default, new(7, 0.3f, 4), Red, White).GlowingAtNight(Water.Darker(0.25f))
        .Floor(new(0, 0.31f, 0), 6.6f, 3.6f, Water.Lighter(0.45f)).Lit()
        .Row(2, new(-0.95f, 0.32f, 0), new(1.9f, 0, 0), (loop, _) => loop.Ring(default, 0.9f, 0.98f, White, 18))
        .Row(3, new(-2, 0.31f, 0.7f), new(2.1f, 0, -0.6f), (penguin, i) => penguin.Turn(60 - i * 40)
            .Ball(new(0, 0.36f, 0), new Vector3(0.24f, 0.38f, 0.22f), Charcoal, 6)
            .Ball(new(0, 0.3f, 0.09f), new Vector3(0.17f, 0.26f, 0.17f), White, 6)
            .Box(new(0, 0.55f, 0.2f), new(0.08f, 0.05f, 0.14f), Orange)
            .Cone(new(0, 0.68f, 0), 0.13f, 0.25f, Bright(i * 2), sides: 5)),
        new Patch(7, 4));

    public static Prop Carousel { get; } = new(PropKind.Furniture, (mesh, _) => mesh
        .Cylinder(new(0, -0.14f, 0), 3.2f, 0.5f, Gold, 14, Teal).Cylinder(default, 0.7f, 3, White, 8)
        .Cylinder(new(0, 2.9f, 0), 3.2f, 0.35f, Gold, 14).Cone(new(0, 3.25f, 0), 3.1f, 1.3f, Pink, sides: 14)
        .Ball(new(0, 4.6f, 0), 0.3f, Gold, 6))
    {
        // Eight horses at 45 degrees fill the circle, 2.6 out on a deck of radius 3.2. The pole
        // and its bulb are drawn before the second Move, so only the horse is lifted, to 0.9 or
        // 1.3 by turns. The horse lies along X, which after Turn and the outward Move points round
        // the ring, and mirroring X therefore gives front and hind legs.
        Moving = new(Motions.Revolve, _ => default, (mesh, _) => mesh.Row(8, default, default, (horse, i) => horse
            .Turn(i * 45).Move(0, 0, 2.6f).Cylinder(default, 0.04f, 3, Gold, 4)
            .Glow(bulb => bulb.Box(new(0, 2.95f, 0.6f), new(0.2f), Lamp)).Move(0, 0.9f + i % 2 * 0.4f, 0)
            .Box(default, new(0.95f, 0.38f, 0.3f), White, Bright(i)).Box(new(0.5f, 0.25f, 0), new(0.4f, 0.45f, 0.22f), White)
            .Mirrored(leg => leg.Box(new(0.36f, -0.4f, 0), new(0.1f, 0.4f, 0.24f), White))))
        { NeverRests = true },
    };

    /// <summary>Its cars are round, so that they look the same whichever way up the wheel has them.</summary>
    public static Prop BigWheel { get; } = new(PropKind.Furniture, (mesh, _) => mesh
        .Box(new(0, -0.14f, 0), new(7.2f, 0.4f, 3.4f), Purple.Darker(0.3f), Plaster)
        .Mirrored(side => side.Row(2, default, default, (leg, i) => leg
            .Rod(new(2.8f, 0, i * 2.8f - 1.4f), new(0, WheelHub, i * 1.4f - 0.7f), 0.17f, White)))
        .Glowing().Heart(new(0, WheelHub, 0.9f), 1.1f, Red))
    {
        // Twelve spokes stand 30 degrees apart, and each draws its own stretch of rim to the next.
        // The end point is the next car's centre: 5.6 * sin 30 = 2.8 and 5.6 * cos 30 = 4.85; the
        // gold brace does the same at 3, giving 1.5 and 2.6. Another number of spokes needs new
        // end points. Taking i % 6 gives opposite cars the same colour.
        Moving = new(Motions.Trundle, _ => new(0, WheelHub, 0), (mesh, _) => mesh.Row(12, default, default, (spoke, i) => spoke
            .Roll(i * 30).Rod(default, new(0, 5.6f, 0), 0.07f, Purple, 4).Rod(new(0, 3, 0), new(1.5f, 2.6f, 0), 0.08f, Gold, 4)
            .Ball(new(0, 5.6f, 0), 0.72f, Bright(i % 6)).GlowingAtNight(Bright(i % 6))
            .Rod(new(0, 5.6f, 0), new(2.8f, 4.85f, 0), 0.13f, Red, 4)
            .GlowingAtNight(Lamp).Dot(new(0, 5.6f, 0.73f), 0.36f, Mirror).Glowing().Box(new(0, 4.1f, 0), new(0.24f), Lamp)))
        { NeverRests = true },
    };

    /// <summary>
    /// The patch is 0.2 larger each way than the 2.2 by 1.2 counter that Booth draws.
    /// </summary>
    public static Prop Stall(string wares) => new(PropKind.Furniture, (mesh, look) => mesh.Booth(wares, look.Accent),
        new Patch(2.4f, 1.4f));

    /// <summary>A gateway, to be walked through along Z.</summary>
    public static Prop Arch(string name) => new(PropKind.Furniture, (mesh, look) => mesh
        .Mirrored(post => post.Row(6, new(2.7f, 0, 0), new(0, 0.45f, 0), (band, i) => band
            .Cylinder(default, 0.2f, 0.45f, i % 2 == 0 ? White : Red, 7)))
        .BevelledBox(new(0, 2.7f, 0), new(6.2f, 1, 0.4f), 0.1f, look.Accent, Snow)
        .Neon(new(0, 3.3f, 0.21f), name, 0.48f, White).Bulbs(18, 5.8f, new(0, 2.85f, 0.21f))
        .Glowing().Heart(new(0, 4.2f, 0), 0.55f, Pink),
        new Patch(0.45f, 0.45f, -2.7f), new Patch(0.45f, 0.45f, 2.7f));

    extension(MeshBuilder mesh)
    {
        // Each tier is a cut-off green cone with a white one on top, whose base repeats the green
        // top radius (0.62, 0.46, 0.3) so that the edges meet. Tiers step by 0.7 but are 1.3 high,
        // so each hides the tip of the one below.
        public MeshBuilder SnowyFir() => mesh.Row(3, new(0, 0.1f, 0), new(0, 0.7f, 0), (tier, i) => tier
            .Cone(default, 1 - i * 0.22f, 0.55f, Needles, 0.62f - i * 0.16f, 6)
            .Darkening(0).Cone(new(0, 0.55f, 0), 0.62f - i * 0.16f, 0.75f, White, sides: 6));

        // Position and size come from the index, not from a running random state. Move precedes
        // Turn and Scale, so the scattered position is neither turned nor enlarged. The start at
        // -0.2 sinks the trees: at scale 1.1 the lowest tier begins at -0.2 + 0.11 = -0.09.
        public MeshBuilder Firs(Patch patch, int count) => mesh.Row(count, new(0, -0.2f, 0), default, (fir, i) =>
            fir.Move(patch.Scatter(i)).Turn(i * 50).Scale(1.1f + Joinery.Scatter(i) * 0.9f).SnowyFir());

        // The length of wares picks the first colour of the goods, so stalls with different texts
        // can differ; wares must not be null. The six awning stripes are 0.4 wide, exactly 2.4 /
        // 6, and touch without gaps.
        public MeshBuilder Booth(string wares, Color stripes) => mesh.Box(default, new(2.2f, 0.8f, 1.2f), Wood, Plywood)
            .Box(new(0, 0.8f, -0.55f), new(2.2f, 1.1f, 0.1f), Wood.Darker(0.2f)).Neon(new(0, 0.42f, 0.61f), wares, 0.26f, Lamp)
            .Mirrored(post => post.Box(new(1.05f, 0.8f, 0.5f), new(0.08f, 1, 0.08f), White))
            .Across(5, 1.8f, new(0, 0.8f, 0.35f), (ware, i) => ware.Cylinder(default, 0.1f, 0.22f, Bright(i + wares.Length), 5))
            .Across(6, 2.4f, new(0, 1.8f, -0.1f), (stripe, i) => stripe
                .Wedge(default, new(0.4f, 0.5f, 1.3f), i % 2 == 0 ? stripes : White));

        // Twelve gores of 30 degrees make a closed tent round the origin. The door is turned by 30
        // degrees to lie flat on a wall, 0.02 in front of it.
        public MeshBuilder Marquee(float radius, Color stripes) => mesh.Row(12, default, default, (gore, i) =>
            {
                // The factor 0.268 is the tangent of 15 degrees, half a gore's angle, so walls set
                // at radius meet at their edges. A radius of 4 gives a half width of 1.07.
                var (half, color) = (radius * 0.268f, i % 2 == 0 ? stripes : White);
                // The wall runs from -0.28 up to half the radius, where the roof starts. The eaves
                // lie at 1.1 times the radius, so their half width takes the same 1.1 to keep
                // neighbouring gores closed.
                gore.Turn(i * 30).Panel(new(0, radius * 0.25f - 0.14f, radius), half * 2, radius * 0.5f + 0.28f, color)
                    .Polygon(color, new(-half * 1.1f, radius * 0.5f, radius * 1.1f),
                        new(half * 1.1f, radius * 0.5f, radius * 1.1f),
                        new(0, radius * 1.25f, 0))
                    .Glowing().Box(new(0, radius * 0.46f, radius * 1.1f), new(0.2f), Lamp);
            })
            .At(default, 30, door => door
                .GlowingAtNight(Lamp).Panel(new(0, radius * 0.18f, radius + 0.02f), radius * 0.36f, radius * 0.4f, Ink))
            .Cylinder(new(0, radius * 1.2f, 0), 0.05f, 1.1f, Gold, 4)
            .Cutout(new(0, radius * 1.2f + 0.6f, 0), [new(0, 0), new(1, 0.25f), new(0, 0.5f)], 0.04f, Gold);

        /// <summary>A string of lanterns between two poles, along X.</summary>
        public MeshBuilder Festoon(float length) => mesh
            .Mirrored(pole => pole.Cylinder(new(length / 2, -0.14f, 0), 0.06f, 2.9f, White, 4))
            .Across((int)(length / 0.6f), length, default, (lantern, i) =>
            {
                // The divisor must repeat the count given to Across, so that along runs evenly
                // between 0 and 1. A length of 5 gives 8 lanterns, the first at 0.0625. The
                // parabola below sags most at the middle, 2.4 * 0.25 = 0.6, which hangs that point
                // at 2.1.
                var along = (i + 0.5f) / (int)(length / 0.6f);
                lantern.Move(0, 2.7f - 2.4f * along * (1 - along), 0).Glowing()
                    .Polygon(Bright(i), new(-0.26f, 0, 0), new(0, -0.48f, 0), new(0.26f, 0, 0));
            });

        // The ribbon is one box through the parcel, 5 percent taller and deeper, so it stands out
        // at the top, front and back instead of sharing their planes.
        private MeshBuilder Gift(Vector3 foot, float size, Color paper) => mesh.Box(foot, new(size), paper)
            .Box(foot, new(size * 0.2f, size * 1.05f, size * 1.05f), White);
    }
}
