namespace Brantol.Desktop.Rendering;

/// <summary>The light at one time of day, outdoors and in the rooms.</summary>
internal readonly record struct Daylight(Daylight.Lights Outdoors, Daylight.Lights Indoors, float Lamps)
{
    // Dusk falls in steps too small to see, so that the backdrop lasts from one to the next.
    private const int Shades = 96;

    // The sun stands still, so that the shadow map outlasts the day.
    public static readonly Vector3 ToSun = Vector3.Normalize(new Vector3(-0.25f, 1, 0.62f));

    private static readonly Lights Day = new(new(0.42f, 0.37f, 0.28f), new(0.68f, 0.71f, 0.80f), new(0.60f, 0.56f, 0.60f));
    private static readonly Lights Twilight = new(new(0.52f, 0.34f, 0.10f), new(0.53f, 0.55f, 0.66f), new(0.50f, 0.43f, 0.48f));
    private static readonly Lights Night = new(new(0.07f, 0.08f, 0.11f), new(0.26f, 0.31f, 0.53f), new(0.20f, 0.22f, 0.40f));
    private static readonly Lights Lamplit = new(new(0.17f, 0.15f, 0.12f), new(0.82f, 0.77f, 0.73f), new(0.76f, 0.64f, 0.56f));

    public static Daylight At(float cyclePosition)
    {
        var hour = cyclePosition * 24;
        var darkness = hour < 12 ? 1 - Ramp(hour, 4.5f, 7.5f) : Ramp(hour, 18, 21.5f);
        darkness = MathF.Round(darkness * Shades) / Shades;
        var outdoors = Day.Towards(Twilight, Ramp(darkness, 0, 0.5f)).Towards(Night, Ramp(darkness, 0.5f, 1));
        return new Daylight(outdoors, Day.Towards(Lamplit, darkness), Ramp(darkness, 0.4f, 0.7f));
    }

    private static float Ramp(float value, float from, float to) => Math.Clamp((value - from) / (to - from), 0, 1);

    /// <summary>Direct light, and the ambient light from above and from below.</summary>
    internal readonly record struct Lights(Vector3 Sun, Vector3 Sky, Vector3 Ground)
    {
        public Lights Towards(Lights other, float share) => new(
            Vector3.Lerp(Sun, other.Sun, share), Vector3.Lerp(Sky, other.Sky, share), Vector3.Lerp(Ground, other.Ground, share));
    }
}
