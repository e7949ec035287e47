/*
 * Builds the set of a news programme: the anchor's desk, a weather map and a video wall, plus two
 * drawing helpers that other sets share. Desk and map work out their sizes from the grade first
 * and derive the positions of their parts from them, while their patches are fixed at the widest
 * grade. Stage draws the floor under a presenter here and in the magic and quiz sets; Tower draws
 * upright bars for the video wall and the sports tactics board.
 */
using static Brantol.Kes.Content.World.Paint;

namespace Brantol.Kes.Content.World;

/// <summary>The set of a news programme.</summary>
public static class NewsSet
{
    /// <summary>
    /// The second patch covers the chair, which stands at the same z of -0.8 as the spot, so desk
    /// and chair block the floor separately.
    /// </summary>
    public static Prop AnchorDesk { get; } = new(PropKind.CrewSpot, (mesh, look) =>
    {
        var width = look.Pick(1.6f, 2.4f, 2.9f);
        // The fine desk top ends at 0.66 + 0.1 = 0.76, the height at which the monitor and the
        // globe's foot start. The green ball is smaller than the blue one but off centre by about
        // 0.12, so it bulges out by some 0.04 and reads as land.
        mesh.Stage(look.Pick(1.6f, 2, 2.25f), look).Chair(new(0, 0, -0.8f), 0, look)
            .If(look.IsPlain, m => m.Table(width, 0.75f, 0.74f, look.Accent, Wood).Panel(new(0, 0.45f, 0.36f), 1.3f, 0.44f, White)
                .Lettering(new(0, 0.45f, 0.38f), "News", 0.22f, look.Accent))
            .If(look.IsFine, m => m.TaperedBox(default, new(width - 0.6f, 0.66f, 0.7f), new(width - 0.2f, 0.7f), look.Body)
                .BevelledBox(new(0, 0.66f, 0), new(width, 0.1f, 0.9f), 0.05f, look.Accent)
                .Screen(new(0, 0.36f, 0.36f), 1.4f, 0.38f, look.IsGrand ? Navy : look.Accent)
                .Neon(new(0, 0.36f, 0.38f), "News", 0.22f, White)
                .At(new(0.75f, 0.76f, 0), 200, s => s.Monitor(default, 0.4f, Blue)))
            .If(look.IsGrand, m => m.Box(default, new(width - 0.4f, 0.1f, 0.85f), Gold)
                .Cone(new(-1.05f, 0.76f, 0), 0.14f, 0.14f, Gold).Ball(new(-1.05f, 1.1f, 0), 0.23f, Water)
                .Ball(new(-0.99f, 1.16f, 0.08f), 0.15f, Green, 6))
            .Floor(new(0, 0.77f, -0.1f), 0.36f, 0.28f, White).Mug(new(-0.5f, 0.75f, 0), Gold);
    }, new Patch(2.9f, 0.9f), new Patch(0.6f, 0.6f, 0, -0.8f))
    { Spots = [Spot.Work(0, -0.8f, 0, "sit_talk")] };

    public static Prop WeatherMap { get; } = new(PropKind.CrewSpot, (mesh, look) =>
    {
        var (width, height) = (look.Pick(1.2f, 1.8f, 2.3f), look.Pick(0.9f, 1.3f, 1.7f));
        // The map is drawn around its own centre, at 0.6 plus half the height, so its dots can be
        // placed as fractions of width and height. Each layer lies 0.01 further forward to keep
        // the surfaces from flickering through each other. The blue disc on the floor lies where
        // the presenter stands.
        mesh.Mirrored(m => m.Box(new(width / 2 - 0.15f, 0, 0), new(0.08f, 0.7f, 0.3f), look.Trim))
            .Box(new(0, 0.6f, 0), new(width, height, 0.1f), look.Pick(Plywood, Charcoal, Gold))
            .At(new(0, 0.6f + height / 2, 0.06f), map => (look.IsPlain ? map : map.Glowing())
                .Panel(default, width - 0.12f, height - 0.12f, Water)
                .Dot(new(-0.15f * width, -0.08f * height, 0.01f), height * 0.3f, Green, 7)
                .Dot(new(0.08f * width, -0.16f * height, 0.02f), height * 0.24f, Green, 5)
                .Dot(new(0.28f * width, 0.22f * height, 0.03f), height * 0.15f, Gold))
            .If(look.IsFine, m => m.Disc(new(0.7f, 0.04f, 0.85f), 0.55f, Water, 12))
            .If(look.IsGrand, m => m.Ball(new(0.75f, 2.5f, 0), 0.33f, Gold)
                .Across(3, 1, new(-0.3f, 2.42f, 0.05f), (puff, i) => puff.Ball(default, i == 1 ? 0.34f : 0.25f, White, 6)));
    }, new Patch(2.3f, 0.3f))
    { Spots = [Spot.Work(0.7f, 0.85f, -20, "present")] };

    public static Prop VideoWall { get; } = Equipment.Backdrop(6.4f, "News", (picture, look) =>
    {
        var screens = look.Pick(2, 3, 5);
        // Each screen is squeezed to its share of the wall, so its contents can be laid out as if
        // it were one unit wide. The seed s * 4 + i gives each bar its own number: screen 1 uses 4
        // to 7. Bars start at 0.14, the top edge of the accent strip.
        picture.Across(screens, 1, default, (screen, s) => screen.Scale(new Vector3(1f / screens, 1, 1))
            .Panel(new(0, 0.5f, 0), 0.97f, 1, s % 2 == 0 ? Blue : Water)
            .Across(4, 0.86f, new(0, 0.14f, 0.01f), (bar, i) => bar
                .Tower(0.17f, 0.2f + 0.55f * Joinery.Scatter(s * 4 + i), Navy)))
            .Panel(new(0, 0.07f, 0.02f), 1, 0.14f, look.Accent)
            .Across(9, 0.96f, new(0, 0.07f, 0.03f), (word, i) => word.Panel(default, 0.05f + i % 3 * 0.02f, 0.04f, White));
    });

    /// <summary>
    /// These return the builder, so they fit into a chain. Stage's gold ring lies over the disc and
    /// is therefore raised to 1.4 times OnFloor, while the neon ring lies outside it. A grand stage
    /// needs a radius above 0.36, or the gold ring's inner radius drops below zero.
    /// </summary>
    extension(MeshBuilder mesh)
    {
        /// <summary>A rug, a painted circle or a lit one. It is flat, since people walk on the level.</summary>
        internal MeshBuilder Stage(float radius, PropLook look) => mesh
            .Disc(Joinery.OnFloor, radius, look.Pick(Steel, Mirror.Darker(0.08f), White), 28)
            .If(look.IsFine, m => m.Glowing().Ring(Joinery.OnFloor, radius, radius + 0.14f, Paint.Neon, 28))
            .If(look.IsGrand, m => m.Ring(Joinery.OnFloor * 1.4f, radius - 0.36f, radius - 0.24f, Gold, 28));

        /// <summary>A panel that stands on the origin.</summary>
        internal MeshBuilder Tower(float width, float height, Color color) => mesh
            .Panel(new(0, height / 2, 0), width, height, color);
    }
}
