/*
 * Shows the star collection as one tab for each tier. The tabs are made once at initialisation;
 * Refresh refills their cards before showing and on each gain of focus, and PostHide drops the
 * cards but keeps the tabs. The bottom bar has a sorting order of its own, which is moved so that
 * it lies over or under other screens.
 */
using Brantol.Engine.UI;

namespace Brantol.Kes.Game.UI.Menus.Stars;

/// <summary>Every star within the player's reach, owned or not, in a grid to a tier.</summary>
public sealed class StarsCollectionMenu : KesMenu
{
    /// <summary>
    /// Tiers run from 0 to 3.
    /// </summary>
    public const int NUM_TIERS = 4;

    private const int PooledTabs = 3;

    [Inject] private readonly IStarsCollectionMenuEventsListener _listener = null!;
    [Inject] private readonly Container _injector = null!;

    public required BackgroundParallax BackgroundParallax { get; init; }
    public required Canvas BottomBar { get; init; }
    public required ScrollView ScrollRect { get; init; }
    public required KesButtonBase HeadhunterButton { get; init; }
    public required BarParticleUIEffect FxButonBar { get; init; }
    public required UiNode Container { get; init; }
    public required Blueprint StarGridTabBlueprint { get; init; }

    private PooledList<StarsGridTab> Tabs => field ??= new(StarGridTabBlueprint, Container, PooledTabs, _injector);

    /// <summary>
    /// With the menu at order 10, Refresh puts the bar at 11, opening a star's own screen raises it
    /// to 12, and the way to the shop lowers it to 10.
    /// </summary>
    public void ChangeBottomBarSortingOrder(int index) => BottomBar.SortingOrder = index;

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        for (var tier = 0; tier < NUM_TIERS; tier++) Tabs.Add().SetData(tier);
        BackgroundParallax.Initialize();

        // Not with the focus: the bar stays in reach over a star's own screen.
        HeadhunterButton.onClick += _listener.OnHeadhunterClick;
    }

    protected override void DisposeInternal()
    {
        base.DisposeInternal();
        // Undone here because the subscription was made in InitializeInternal, not along with the
        // focus.
        HeadhunterButton.onClick -= _listener.OnHeadhunterClick;
        Tabs.Clear();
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
        foreach (var tab in Tabs) tab.DisposeWidgets();
    }

    protected override void TickInternal(float deltaTime) => BackgroundParallax.Tick(deltaTime);

    private void Refresh()
    {
        foreach (var tab in Tabs) tab.Refresh();
        // Also replaces the order that opening another screen left on the bar.
        ChangeBottomBarSortingOrder(SortingOrder + 1);
    }
}
