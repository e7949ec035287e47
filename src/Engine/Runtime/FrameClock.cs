/*
 * Keeps the numbers that Frame exposes, which Runtime.Step moves on through Advance before the
 * phases run; RealTime is instead read from the host's clock at each call.
 */
namespace Brantol.Engine;

/// <summary>The state behind <see cref="Frame"/>.</summary>
internal sealed class FrameClock(TimeProvider clock)
{
    private readonly long _startedAt = clock.GetTimestamp();

    public long Count { get; private set; }
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public float RealDelta { get; private set; }
    public double Time { get; private set; }
    public double UnscaledTime { get; private set; }
    public double RealTime => clock.GetElapsedTime(_startedAt).TotalSeconds;
    public float TimeScale { get; set; } = 1;
    public int TargetRate { get; set; } = 60;

    public void Advance(float realDelta)
    {
        Count++;
        RealDelta = Math.Max(0, realDelta);
        UnscaledDelta = Math.Clamp(realDelta, 0, Frame.MaxDelta);
        // A frame of 0.25 s at a TimeScale of 0.5 gives a RealDelta of 0.25, an UnscaledDelta of
        // 0.1 and a Delta of 0.05.
        Delta = UnscaledDelta * TimeScale;
        UnscaledTime += UnscaledDelta;
        Time += Delta;
    }
}
