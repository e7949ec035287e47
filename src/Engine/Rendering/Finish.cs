namespace Brantol.Engine.Rendering;

/// <summary>How a face answers the light.</summary>
public enum Finish : byte
{
    /// <summary>Takes the sun, the sky and shadows.</summary>
    Lit,

    /// <summary>Lit by day and shines after dark, like a window or a street lamp.</summary>
    GlowingAtNight,

    /// <summary>Always shows its own colour, like a screen or a sign.</summary>
    Glowing,
}
