/*
 * Builds the set of a game show: the host's lectern, the contestants' podiums, a prize wheel and a
 * wall of light bars. PodiumPlaces feeds both the drawn podiums and the spots behind them, so a
 * contestant stands where there is a podium. WheelRadius does the same for the wheel, whose stand
 * and turning part are drawn separately and have to meet at the hub.
 */
using static Brantol.Kes.Content.World.Paint;

namespace Brantol.Kes.Content.World;

/// <summary>The set of a game show.</summary>
public static class QuizSet
{
    /// <summary>
    /// Must stay above Podiums: static initialisers run in the order of the text, and Podiums reads
    /// this array at once to make its spots. The order is also the order of arrival. Grade g draws
    /// the first g + 1 places, and spot i opens at grade Max(1, i), so the spots open at 1, 1, 2
    /// and 3.
    /// </summary>
    private static readonly float[] PodiumPlaces = [-0.55f, 0.55f, 1.65f, -1.65f];

    /// <summary>
    /// The stage is shifted back by 0.3, towards the host, who stands behind the lectern at z
    /// -0.65.
    /// </summary>
    public static Prop Lectern { get; } = new(PropKind.CrewSpot, (mesh, look) => mesh
        .At(new(0, 0, -0.3f), m => m.Stage(look.Pick(0.85f, 1, 1.15f), look))
        .If(look.IsPlain, m => m.Stand(0.8f, Wood))
        .If(look.IsFine, m => m.TaperedBox(default, new(0.5f, 0.8f, 0.45f), new(0.8f, 0.45f), look.IsGrand ? Gold : look.Accent)
            .Neon(new(0, 0.45f, 0.24f), "?", 0.36f, look.IsGrand ? Purple : White))
        .Box(new(0, 0.8f, 0), new(look.IsPlain ? 0.55f : 0.88f, 0.06f, 0.5f), look.Body).Floor(new(0, 0.87f, 0), 0.3f, 0.2f, Blue)
        .If(look.IsGrand, m => m.Mirrored(side => side.Cylinder(new(0.62f, 0, 0), 0.04f, 1.1f, Gold, 5)
            .Glow(star => star.Star(new(0.62f, 1.25f, 0), 0.22f, Lamp)))),
        new Patch(1.3f, 0.5f))
    { Spots = [Spot.Work(0, -0.65f, 0, "present")] };

    /// <summary>Places for two, three and then four contestants.</summary>
    public static Prop Podiums { get; } = new(PropKind.Seats, (mesh, look) => mesh
        .At(new(0, 0, -0.3f), m => m.Scale(new Vector3(1, 1, 0.5f))
            .Disc(Joinery.OnFloor, look.Pick(1.8f, 2.6f, 2.7f), look.IsPlain ? Plywood : Gold, 28)
            .If(look.IsGrand, ring => ring.Glowing().Ring(Joinery.OnFloor, 2.7f, 2.92f, Pink, 28)))
        .Row(look.Grade + 1, default, default, (podium, i) => podium.Move(PodiumPlaces[i], 0, 0)
            .Box(default, new(0.8f, 0.74f, 0.5f), look.IsPlain ? Wood.Lighter(0.2f) : Bright(i * 2), look.Body)
            .Dome(new(0, 0.74f, 0), new(0.13f), Red, 6)
            .Screen(new(0, 0.46f, 0.26f), 0.64f, 0.32f, look.IsPlain ? White : Ink)
            .Neon(new(0, 0.46f, 0.27f), look.IsPlain ? $"{i + 1}" : $"{i * 2 + 1}0", 0.2f, look.IsPlain ? Ink : Lamp)
            .If(look.IsGrand, m => m.Box(default, new(0.9f, 0.2f, 0.58f), White).Bulbs(4, 0.8f, new(0, 0.1f, 0.3f)))),
        new Patch(4.2f, 0.55f))
    { Spots = [.. PodiumPlaces.Select((x, i) => Spot.Work(x, -0.68f, 0, "buzz") with { FromGrade = Math.Max(1, i) })] };

    public static Prop PrizeWheel { get; } = new(PropKind.ShowProp, (mesh, look) =>
    {
        var radius = WheelRadius(look);
        // The stand is radius + 0.5 high and so ends at the hub. At grade 3 the hub is at 1.55 and
        // the rim at 2.7; the pointer spans 2.5 to 2.8 and hangs over the rim.
        mesh.TaperedBox(new(0, 0, -0.1f), new(radius * 1.4f, radius + 0.5f, 0.5f), new(0.2f, 0.1f), look.Trim)
            .Box(new(0, radius * 2 + 0.4f, 0.22f), new(0.1f, 0.3f, 0.06f), White)
            .If(look.IsGrand, m => m.Star(new(0, 2.95f, 0.15f), 0.3f, Gold).Mirrored(side => side
                .Box(new(0.85f, 0, 0.15f), new(0.42f), Red).Box(new(0.85f, 0, 0.15f), new(0.1f, 0.44f, 0.44f), Gold)));
    }, new Patch(2.2f, 0.75f))
    {
        Moving = new(Motions.Spin, look => new(0, WheelRadius(look) + 0.5f, 0.1f), (wheel, look) =>
        {
            var (radius, wedges) = (WheelRadius(look), look.Pick(6, 8, 14));
            // The tilt turns the disc's flat side to the front, so a y of 0.11 now means just
            // before its face. Wedge i starts at i * 360 / wedges and covers the same angle, 45
            // degrees for eight, so the wheel closes without gaps.
            wheel.Tilt(90).Cylinder(default, radius + 0.1f, 0.1f, look.Pick(Plywood, White, Gold), 18)
                .Row(wedges, new(0, 0.11f, 0), default, (wedge, i) => (look.IsPlain ? wedge : wedge.Glowing())
                    .Turn(i * 360f / wedges).Ring(default, 0.1f, radius - 0.03f, Bright(i), 2, 360f / wedges));
        }),
    };

    public static Prop LightWall { get; } = Equipment.Backdrop(7.6f, "Buzz Off!", (picture, look) =>
    {
        var bars = look.Pick(5, 11, 17);
        // The sine makes a wave that repeats about every four bars: bar 0 is 0.9 high, bar 2 about
        // 0.4 and bar 4 nearly 0.9 again. Bars take 0.6 of a pitch of 0.98, so gaps remain at any
        // count.
        picture.Panel(new(0, 0.5f, 0), 1, 1, Purple.Darker(0.6f)).Across(bars, 0.98f, new(0, 0.5f, 0.01f), (bar, i) =>
            bar.Panel(default, 0.6f / bars,
                0.9f - 0.5f * MathF.Abs(MathF.Sin(i * 0.79f)), (i % 3) switch { 0 => Pink, 1 => Gold, _ => Paint.Neon }));
    });

    private static float WheelRadius(PropLook look) => look.Pick(0.5f, 0.8f, 1.05f);
}
