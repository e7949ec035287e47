namespace Brantol.Engine.Animation;

/// <summary>Plays one clip at a time. A clip that has ended or been stopped holds its last pose.</summary>
public sealed class ClipPlayer : Animated
{
    private const float FadeTime = 0.12f;

    public Clip? Clip { get; set; }
    public bool PlayOnEnable { get; init; }
    public bool IsPlaying { get; private set; }

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        IsPlaying = Clip is not null;
        Rewind(FadeTime);
    }

    /// <summary>No clip means back to the rest pose.</summary>
    public void Play(Clip? clip)
    {
        Clip = clip;
        if (clip is null) ResetPose();
        Play();
    }

    public void Stop() => IsPlaying = false;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlayOnEnable) Play();
    }

    private protected override void Advance(float deltaTime)
    {
        if (!IsPlaying) return;

        Play(Clip, deltaTime);
        if (Clip is not { Loops: true } && NormalizedTime >= 1) IsPlaying = false;
    }
}
