namespace Brantol.Game;

/// <summary>Sets the frame rate that the window aims for.</summary>
public sealed class SetupTargetFrameRate : Component
{
    public int FrameRate { get; init; } = 60;

    protected override void OnCreated() => Frame.TargetRate = FrameRate;
}
