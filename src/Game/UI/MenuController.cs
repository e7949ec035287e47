using Brantol.Core.Game.UI;
using Brantol.Engine.Tweening;

namespace Brantol.Kes.Game.UI;

/// <summary>Opens and closes one screen, and is the listener of what the player does on it.</summary>
public abstract class MenuController<TMenu> : IMenuController where TMenu : Menu
{
    [Inject] private readonly TMenu _menu = null!;
    [Inject] private readonly KesUISystem _uiSystem = null!;

    private bool _isSubscribedToEvents;

    public TMenu Menu => _menu;

    protected KesUISystem UiSystem => _uiSystem;

    public void Initialize()
    {
        Menu.Initialize();
        InitializeInternal();
    }

    public void Dispose()
    {
        UnSubscribeToEvents();
        DisposeInternal();
        Menu.Dispose();
    }

    /// <summary>Stacks the screen now. The sequence plays by itself, and completes when the screen is open.</summary>
    public virtual Sequence ShowMenu()
    {
        PreShow();
        SubscribeToEvents();
        return UiSystem.ShowMenu(Menu).AppendCallback(PostShow);
    }

    /// <summary>Starts to show the screen and hands it over, to be scrolled to some part.</summary>
    public TMenu Open()
    {
        ShowMenu();
        return Menu;
    }

    /// <summary>Unstacks the screen now. The close button and the back key do without this, and so without its hooks.</summary>
    public virtual Sequence HideMenu()
    {
        PreHide();
        UnSubscribeToEvents();
        return UiSystem.HideMenu(Menu).AppendCallback(PostHide);
    }

    public void SubscribeToEvents()
    {
        UnSubscribeToEvents();
        SubscribeToEventsInternal();
        _isSubscribedToEvents = true;
    }

    public void UnSubscribeToEvents()
    {
        if (!_isSubscribedToEvents) return;

        UnSubscribeToEventsInternal();
        _isSubscribedToEvents = false;
    }

    protected virtual void InitializeInternal() { }

    protected virtual void DisposeInternal() { }

    protected virtual void SubscribeToEventsInternal() { }

    protected virtual void UnSubscribeToEventsInternal() { }

    protected virtual void PreShow() { }

    protected virtual void PostShow() { }

    protected virtual void PreHide() { }

    protected virtual void PostHide() { }
}
