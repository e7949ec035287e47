using Brantol.Engine.UI;
using Brantol.Pools;

namespace Brantol.Kes.Game.UI.Menus.Stars;

/// <summary>Every star within the player's reach, owned or not, in a grid to a tier.</summary>
public sealed class StarsCollectionMenu : KesMenu
{
    public const int NUM_TIERS = 4;

    private const int PooledTabs = 3;

    [Inject] private readonly IStarsCollectionMenuEventsListener _listener = null!;
    [Inject] private readonly Container _injector = null!;
    private readonly List<StarsGridTab> _tabs = [];
    private InternalPool<StarsGridTab>? _tabsPool;

    public required BackgroundParallax BackgroundParallax { get; init; }
    public required Canvas BottomBar { get; init; }
    public required ScrollView ScrollRect { get; init; }
    public required KesButtonBase HeadhunterButton { get; init; }
    public required BarParticleUIEffect FxButonBar { get; init; }
    public required UiNode Container { get; init; }
    public required Blueprint StarGridTabBlueprint { get; init; }

    public void ChangeBottomBarSortingOrder(int index) => BottomBar.SortingOrder = index;

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        _tabsPool = new(StarGridTabBlueprint, Container, PooledTabs, _injector);
        for (var tier = 0; tier < NUM_TIERS; tier++)
        {
            var tab = _tabsPool.Spawn();
            tab.Initialize();
            tab.SetData(tier);
            _tabs.Add(tab);
        }

        BackgroundParallax.Initialize();

        // Not with the focus: the bar stays in reach over a star's own screen.
        HeadhunterButton.onClick += _listener.OnHeadhunterClick;
    }

    protected override void DisposeInternal()
    {
        base.DisposeInternal();
        HeadhunterButton.onClick -= _listener.OnHeadhunterClick;
        foreach (var tab in _tabs) tab.Dispose();
        _tabs.Clear();
        _tabsPool?.Dispose();
    }

    protected override void PreShow()
    {
        base.PreShow();
        Refresh();
        BackgroundParallax.ShowParallax();
        FxButonBar.Play();
        ScrollRect.VerticalPosition = 1;
    }

    protected override void GainFocusInternal()
    {
        base.GainFocusInternal();
        Refresh();
    }

    protected override void PostHide()
    {
        base.PostHide();
        FxButonBar.Stop();
        foreach (var tab in _tabs) tab.DisposeWidgets();
    }

    protected override void TickInternal(float deltaTime) => BackgroundParallax.Tick(deltaTime);

    private void Refresh()
    {
        foreach (var tab in _tabs) tab.Refresh();
        ChangeBottomBarSortingOrder(SortingOrder + 1);
    }
}
