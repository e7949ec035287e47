namespace Brantol.Engine;

/// <summary>The current frame's clocks, in seconds.</summary>
public static class Frame
{
    /// <summary>A longer frame counts as this long, so that a hitch cannot skip a short window of game time.</summary>
    public const float MaxDelta = 0.1f;

    public static long Count => Runtime.Current.Clock.Count;
    public static float Delta => Runtime.Current.Clock.Delta;
    public static float UnscaledDelta => Runtime.Current.Clock.UnscaledDelta;

    /// <summary>The frame's length by the host's clock, neither capped nor scaled.</summary>
    public static float RealDelta => Runtime.Current.Clock.RealDelta;

    /// <summary>The sum of all frames' deltas.</summary>
    public static double Time => Runtime.Current.Clock.Time;

    public static double UnscaledTime => Runtime.Current.Clock.UnscaledTime;

    /// <summary>Time since the start by the host's clock, which also runs while the game is paused.</summary>
    public static double RealTime => Runtime.Current.Clock.RealTime;

    public static float TimeScale
    {
        get => Runtime.Current.Clock.TimeScale;
        set => Runtime.Current.Clock.TimeScale = Math.Max(0, value);
    }

    /// <summary>The frames a second that the window aims for.</summary>
    public static int TargetRate
    {
        get => Runtime.Current.Clock.TargetRate;
        set => Runtime.Current.Clock.TargetRate = value;
    }
}
