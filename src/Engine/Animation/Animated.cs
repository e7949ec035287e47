namespace Brantol.Engine.Animation;

/// <summary>
/// A component that plays clips on its subtree. Its clock and events run on any host; only the posing is left out
/// where nothing is drawn.
/// </summary>
public abstract class Animated : Component
{
    private Rig? _rig;
    private float _fadeLeft;
    private float _fadeTime;

    public float Speed { get; set; } = 1;

    /// <summary>How many times the current clip has played: 2.5 is half-way through the third pass.</summary>
    public float NormalizedTime { get; private set; }

    private Rig Rig => _rig ??= new Rig(Node);

    protected override void OnEnabled() => Runtime.Local<Scheduler>().Playing.Add(this);

    protected override void OnDisabled() => Runtime.Local<Scheduler>().Playing.Remove(this);

    private protected abstract void Advance(float deltaTime);

    private protected void Rewind(float fadeTime)
    {
        NormalizedTime = 0;
        _fadeLeft = _fadeTime = fadeTime;
        _rig?.BeginFade();
    }

    private protected void Play(Clip? clip, float deltaTime, float rate = 1)
    {
        var from = NormalizedTime;
        var played = deltaTime * Speed * rate;
        NormalizedTime += clip?.Normalize(played) ?? played;
        _fadeLeft = MathF.Max(0, _fadeLeft - deltaTime);
        if (Runtime.Current.Host.Draws) Rig.Pose(clip, NormalizedTime, _fadeLeft > 0 ? 1 - _fadeLeft / _fadeTime : 1);
        clip?.RaiseEvents(Node, from, NormalizedTime);
    }

    private protected void ResetPose() => _rig?.Reset();

    private sealed class Scheduler : IFrameSystem
    {
        public OrderedSet<Animated> Playing { get; } = new();
        public FramePhase Phase => FramePhase.Animation;

        public void Update()
        {
            foreach (var animated in Playing) Runtime.Guard(animated, static each => each.Advance(Frame.Delta));
        }
    }
}
