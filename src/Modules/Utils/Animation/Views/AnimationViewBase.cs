using Brantol.Engine.Animation;

namespace Brantol.Kes.Modules.Utils.Animation.Views;

/// <summary>Plays named animation states, each in the variant that suits the character involved.</summary>
public abstract class AnimationViewBase<TData> : Component where TData : AnimationViewData, new()
{
    private IAnimationFinishedListener? _currentListener;
    private Routine? _oneShot;

    public required ClipPlayer Animation { get; init; }

    /// <summary>Without one, idle is the rest pose.</summary>
    public Clip? IdleClip { get; init; }

    /// <summary>Serves every state that is not among <see cref="ExtraAnimations"/>.</summary>
    public TData DefaultAnimation { get; init; } = new();

    public Dictionary<string, TData> ExtraAnimations { get; init; } = [];

    public bool IsInitialized { get; private set; }
    public string CurrentState { get; private set; } = "";
    public string CurrentCharacterId { get; private set; } = "";
    public bool CurrentIsOneShot => _oneShot is not null;
    public bool IsPlaying => Animation.IsPlaying;

    public void Initialize()
    {
        if (!IsInitialized) ClearState();
        IsInitialized = true;
    }

    /// <summary>Drops a waiting listener without telling it.</summary>
    public void Dispose()
    {
        IsInitialized = false;
        ClearState();
    }

    public void PlayIdleAnimation()
    {
        // The listener comes last, so that what it starts next is not replaced by the idle clip.
        var listener = ClearState();
        Animation.Play(IdleClip);
        listener?.OnAnimationFinished();
    }

    public void PlayAnimation(string state, string personStaticId)
    {
        StopAnimation();
        ClearState();
        CurrentState = state;
        CurrentCharacterId = personStaticId;
        Animation.Play(GetAnimationData(state).GetClip(personStaticId));
    }

    /// <summary>The listener hears of the end exactly once, whether the clip plays out or something else takes over.</summary>
    public void PlayAnimationOneShot(string state, string personStaticId, IAnimationFinishedListener? listener)
    {
        PlayAnimation(state, personStaticId);
        _currentListener = listener;
        _oneShot = Run(IdleAfter(GetAnimationData(state).GetClipLength(personStaticId)));
    }

    public void StopAnimation()
    {
        Animation.Stop();
        ClearState()?.OnAnimationFinished();
    }

    public TData GetAnimationData(string state) => ExtraAnimations.GetValueOrDefault(state, DefaultAnimation);

    /// <summary>Returns the listener that was waiting.</summary>
    private IAnimationFinishedListener? ClearState()
    {
        var listener = _currentListener;
        _currentListener = null;
        _oneShot?.Stop();
        _oneShot = null;
        CurrentState = "";
        CurrentCharacterId = "";
        return listener;
    }

    private IEnumerable<Wait> IdleAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        PlayIdleAnimation();
    }
}
