using Brantol.Engine.Tweening;
using Brantol.Engine.UI;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Game.UI.Menus.Zone;

/// <summary>A tab of the zone menu. It starts inactive.</summary>
public abstract class ZoneSubMenu : UiComponent, IDisposable
{
    private const float FadeDuration = 0.2f;

    private Sequence? _followUp;

    public required CanvasGroup Canvas { get; init; }

    public KesZoneController? Zone { get; private set; }

    public virtual void Initialize() { }

    public void Dispose()
    {
        _followUp?.Kill();
        Zone = null;
        DisposeInternal();
    }

    public virtual void SubscribeToEvents() { }

    public virtual void UnSubscribeToEvents() { }

    public virtual void Tick(float deltaTime) { }

    public abstract void Refresh();

    public void SetData(KesZoneController zone)
    {
        Zone = zone;
        SetDataInternal(zone);
    }

    /// <summary>Completes at the next tween update, by when the tab has been given its zone. Null if it is showing.</summary>
    public Sequence? Show()
    {
        if (Node.ActiveSelf) return null;

        Node.SetActive(true);
        Canvas.FadeInAfresh(FadeDuration);
        return FollowWith(PostShow);
    }

    public Sequence? Hide()
    {
        if (!Node.ActiveSelf) return null;

        PreHide();
        Node.SetActive(false);
        return FollowWith(PostHide);
    }

    protected abstract void SetDataInternal(KesZoneController zone);

    protected abstract void DisposeInternal();

    protected virtual void PostShow() { }

    protected virtual void PreHide() { }

    protected virtual void PostHide() { }

    // A hide's late clean-up must not empty a tab that has been shown again since.
    private Sequence FollowWith(Action step)
    {
        _followUp?.Kill();
        return _followUp = Tween.Sequence().WithTarget(this).AppendCallback(step);
    }
}
