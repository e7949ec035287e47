using Brantol.Engine.Rendering;

namespace Brantol.Core.Shaders;

/// <summary>Drives the look of day and night in a scene that has no game clock.</summary>
public sealed class SetDayCycleTime : Component
{
    private double _timeElapsed;

    public bool IsAnimated { get; init; } = true;
    public float SecondsPerDay { get; init; } = 10;
    public float DayProgress { get; private set; }

    /// <summary>Lights the world as at a fraction of the day, counted from midnight.</summary>
    public static void SetDayCycle(float progress) => ShaderGlobals.SetFloat(ShaderGlobals.CyclePosition, progress);

    public void OnDayProgressChanged(float progress) => SetDayCycle(DayProgress = progress);

    protected override void OnUpdate()
    {
        if (!IsAnimated) return;

        _timeElapsed += Frame.Delta;
        OnDayProgressChanged(Maths.Clamp01((float)(_timeElapsed % SecondsPerDay / SecondsPerDay)));
    }
}
