/*
 * Lists one card for each show that the shared ShowsQuery finds, emptying and refilling the pooled
 * list each time the menu is about to show, so the cards reflect the shows at that moment and are
 * not updated by this class while it stays open.
 */
using Brantol.Engine.UI;
using Brantol.Kes.Game.UI.Menus.Stats;
using Brantol.Kes.Modules.Shows;

namespace Brantol.Kes.Game.UI.Menus.ShowsStats;

/// <summary>How the last emission of each built show went.</summary>
public sealed class ShowsStatsMenu : KesMenu
{
    [Inject] private readonly Container _injector = null!;
    [Inject] private readonly ShowsSystem _showsSystem = null!;

    public required BackgroundParallax BackgroundParallax { get; init; }
    public required ScrollView ScrollRect { get; init; }
    public required Node Content { get; init; }
    public required Blueprint ShowStatsInfoWidgetBlueprint { get; init; }

    /// <summary>
    /// Built on first use, since the blueprint, the parent node and the injected container are not
    /// yet set when field initialisers run.
    /// </summary>
    private PooledList<ShowStatsInfoWidget> Cards => field ??= new(ShowStatsInfoWidgetBlueprint, Content, 2, _injector);

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        BackgroundParallax.Initialize();
    }

    protected override void DisposeInternal()
    {
        base.DisposeInternal();
        Cards.Clear();
    }

    protected override void PreShow()
    {
        base.PreShow();
        BackgroundParallax.ShowParallax();
        ScrollRect.VerticalPosition = 1;
        Cards.Clear();
        foreach (var show in _showsSystem.Find(StatsMenuShowSubMenu.ShowsQuery))
        {
            var card = Cards.Add();
            card.Initialize();
            card.SetData(show);
        }
    }
}
