/*
 * Fills one card of the show results from a ShowController. SetData keeps the show, picks one of
 * five tabs from its schedule and last income summary, and then writes either the income figures
 * or the time of the next emission. The go button passes the kept show to the listener, so SetData
 * has to run before a click.
 */
using Brantol.Core.Game.UI;
using Brantol.Engine.UI;
using Brantol.Kes.Game.Shows;
using Brantol.Kes.Modules.Shows;
using Brantol.Time.Primary;

namespace Brantol.Kes.Game.UI.Menus.ShowsStats;

/// <summary>What a show's last emission could have earned, what changed that, and what it did earn.</summary>
public sealed class ShowStatsInfoWidget : BaseWidget
{
    [Inject] private readonly ITimeService _timeService = null!;
    [Inject] private readonly IShowsStatsMenuEventsListener _listener = null!;

    private ShowController _show = null!;

    public required ShowLogoWidget ShowLogoWidget { get; init; }
    public required ZoneProgressBarWidget ZoneProgressBarWidget { get; init; }
    public required KesButtonBase GoButton { get; init; }
    public required Label NextShowTimeLabel { get; init; }

    public required Node StatsTab { get; init; }
    public required Node NoInfoTab { get; init; }
    public required Node CanceledTab { get; init; }
    public required Node OnAirTab { get; init; }
    public required Node PausedTab { get; init; }

    public required MoneyStatRowWidget TheoricIncomeStat { get; init; }
    public required MoneyStatRowWidget DurationStat { get; init; }
    public required MoneyStatRowWidget HappinessStat { get; init; }
    public required MoneyStatRowWidget SpotsStat { get; init; }
    public required MoneyStatRowWidget SpectatorsStat { get; init; }
    public required MoneyStatRowWidget ReportersStat { get; init; }
    public required MoneyStatRowWidget TotalEarnedStat { get; init; }

    public void SetData(ShowController show)
    {
        // Kept first, because SetStatsValue reads its spectators and reporters further down.
        _show = show;
        ShowLogoWidget.SetData(show.Model.StaticModel.id);
        ZoneProgressBarWidget.SetProgress(show.Room.RoomController.ZoneProgress);

        // The first match wins, so a show on the schedule hides the results of its last emission:
        // one that was cancelled and is now back on the schedule but not on air gets PausedTab,
        // not CanceledTab. StatsTab is left for a summary that was not cancelled.
        var shown = show switch
        {
            { IsOnSchedule: true } => show.IsOnAir ? OnAirTab : PausedTab,
            { LastIncomeSummary: null } => NoInfoTab,
            { LastIncomeSummary.WasCanceled: true } => CanceledTab,
            _ => StatsTab,
        };
        foreach (var tab in (Node[])[StatsTab, NoInfoTab, CanceledTab, OnAirTab, PausedTab]) tab.SetActive(tab == shown);
        TotalEarnedStat.Node.SetActive(shown == StatsTab);

        // The figures are written even when another tab is shown. The next start time is looked up
        // only without a summary, and the label keeps its text when nothing is scheduled.
        if (show.LastIncomeSummary is { } summary) SetStatsValue(summary);
        else if (show.GetNextTimeSchedule() is { } next) NextShowTimeLabel.Text = _timeService.ToReadableGameTime(next.startTime);
    }

    protected override void InitializeInternal() { }

    protected override void DisposeInternal() { }

    protected override void SubscribeToEventsInternal() => GoButton.onClick += OnGoButtonClicked;

    protected override void UnSubscribeToEventsInternal() => GoButton.onClick -= OnGoButtonClicked;

    private void SetStatsValue(ShowIncomeSummary summary)
    {
        TheoricIncomeStat.SetAmount(summary.theoricValue);
        TotalEarnedStat.SetAmount(summary.earnedValue);
        SetModifier(DurationStat, ShowIncomeModifiers.DURATION);
        SetModifier(HappinessStat, ShowIncomeModifiers.HAPPINESS);
        SetModifier(SpotsStat, ShowIncomeModifiers.SPOTS);
        SetModifier(SpectatorsStat, ShowIncomeModifiers.SPECTATORS);
        SetModifier(ReportersStat, ShowIncomeModifiers.STORIES);
        // A show without the matching zone or slot has its row hidden, whatever modifier was just
        // written to it.
        SpectatorsStat.Node.SetActive(_show.Spectators.HasExtraPeopleZone());
        ReportersStat.Node.SetActive(_show.Reporters.HasReportDropSlot);

        // An id missing from the summary gives the default of the value type, so a reused card
        // does not keep an earlier show's amount.
        void SetModifier(MoneyStatRowWidget row, string id) => row.SetAmount(summary.modifiers.GetValueOrDefault(id));
    }

    private void OnGoButtonClicked() => _listener.OnGoToShowButtonClick(_show);
}
