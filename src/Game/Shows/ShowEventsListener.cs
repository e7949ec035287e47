/*
 * Reacts to a show's emissions and schedule slots. Starts and ends refresh the header, and only
 * real emissions are also passed to the gameplay events. The statistics hear of an emission last,
 * and only when it was paid for.
 */
using Brantol.Kes.Game.Events.Primary;
using Brantol.Kes.Game.UI;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.Shows.Secondary;
using Brantol.Kes.Modules.Statistics;

namespace Brantol.Kes.Game.Shows;

/// <summary>
/// Keeps the header's schedule tab on the current or next show, and passes emissions on to the rest of the game.
/// </summary>
public sealed class ShowEventsListener : IShowEventsListener
{
    [Inject] private readonly ShowsSystem _showsSystem = null!;
    [Inject] private readonly KesUISystem _ui = null!;
    [Inject] private readonly IGameplayEventsListener _gameplayEvents = null!;
    [Inject] private readonly IGameplayStatisticsService _statistics = null!;

    public void OnShowStart(ShowController show)
    {
        Announce(show);
        _gameplayEvents.OnShowStarted(show);
    }

    public void OnShowScheduleStart(ShowController show) => Announce(show);

    public void OnShowEnd(ShowController show)
    {
        AnnounceNext();
        _gameplayEvents.OnShowEnded(show);
        // A show without a summary fails this pattern just as a canceled one does, so neither is
        // counted.
        if (show.LastIncomeSummary is { WasCanceled: false }) _statistics.OnShowEmitted(show);
    }

    public void OnShowScheduleEnd(ShowController show) => AnnounceNext();

    /// <summary>
    /// A show that is not built yet is not put in the header; the next one in the schedule takes
    /// its place.
    /// </summary>
    private void Announce(ShowController show) => _ui.KesHeader.SetShow(show.IsBuilt ? show : _showsSystem.GetNextShow());

    private void AnnounceNext() => _ui.KesHeader.SetShow(_showsSystem.GetNextShow());
}
