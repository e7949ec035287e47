/*
 * Builds the calendar afresh at each opening from the prize group of DailyPrizesSystem and the day
 * list in the static tables. PreShow finds the current prize, locks or unlocks the way out, and
 * fills one cell for each known day. A press on the claim button passes the prize to the listener
 * together with the base close action, which runs once the claim has succeeded. If the claim
 * fails, the controller calls OnClaimFailed and the player may leave.
 */
using Brantol.Engine.UI;
using Brantol.Kes.Game.Models;
using Brantol.Kes.Modules.DailyPrizes;
using Brantol.Quests;

namespace Brantol.Kes.Game.UI.Popups.DailyPrizes;

/// <summary>The calendar of daily prizes. While one is waiting, the way out is to claim it, or to fail to.</summary>
public sealed class DailyPrizesPopup : KesMenu
{
    private const int PooledCells = 10;

    [Inject] private readonly Container _injector = null!;
    [Inject] private readonly DailyPrizesSystem _dailyPrizesSystem = null!;
    [Inject] private readonly IDailyPrizesPopupEventsListener _listener = null!;
    [Inject] private readonly KesGameStaticModel _gameStaticModel = null!;
    private QuestController? _currentPrize;
    /// <summary>
    /// True when there is no prize to claim or a claim has failed. It is set again at each opening.
    /// </summary>
    private bool _mayClose;

    public required UiNode PrizesContent { get; init; }
    public required KesButtonBase ClaimButton { get; init; }

    /// <summary>The larger cell of the last day, which stands beside the others.</summary>
    public required DailyPrizeWidget LastDayWidget { get; init; }

    public required Blueprint WidgetBlueprint { get; init; }

    /// <summary>
    /// Created on first use, because it needs the blueprint, the content node and the injected
    /// container.
    /// </summary>
    private PooledList<DailyPrizeWidget> Cells => field ??= new(WidgetBlueprint, PrizesContent, PooledCells, _injector);

    public override void OnCloseButtonClicked()
    {
        if (_mayClose) base.OnCloseButtonClicked();
    }

    /// <summary>Lets the player leave the prize for later, since the server may stay away for long.</summary>
    public void OnClaimFailed() => AllowClosing(true);

    protected override void DisposeInternal()
    {
        base.DisposeInternal();
        ReleaseCells();
    }

    protected override void SubscribeToEventsInternal() => ClaimButton.onClick += OnClaimButtonClicked;

    protected override void UnSubscribeToEventsInternal() => ClaimButton.onClick -= OnClaimButtonClicked;

    protected override void PreShow()
    {
        base.PreShow();
        _currentPrize = _dailyPrizesSystem.GetCurrentDailyPrize();
        AllowClosing(_currentPrize is null);
        ClaimButton.interactable = _currentPrize is not null;
        // LastDayWidget must start hidden and without a pulse, since BuildCells may not reach it:
        // the group can be missing or the last day unknown.
        ReleaseCells();
        if (_dailyPrizesSystem.GetPrizesGroup() is not { QuestGroupId: { } id } group) return;

        if (_gameStaticModel.questGroups.TryGetValue(id, out var days)) BuildCells(group, days.quests);
        else Debug.LogWarning($"#DailyPrizes# Unknown daily prizes group {id}, so no day is shown.");
    }

    protected override void PostHide()
    {
        base.PostHide();
        ReleaseCells();
    }

    private void AllowClosing(bool mayClose)
    {
        // The flag guards OnCloseButtonClicked however it is called, while hiding the button only
        // removes it from view.
        _mayClose = mayClose;
        CloseButton?.Node.SetActive(mayClose);
    }

    private void BuildCells(QuestGroupController group, string[] days)
    {
        foreach (var day in days)
        {
            // The server names the days; one that this build does not know is left out rather than shown blank.
            if (!_gameStaticModel.quests.TryGetValue(day, out var quest))
            {
                Debug.LogWarning($"#DailyPrizes# Unknown daily prize {day}, so its day is not shown.");
                continue;
            }

            // The last id in the list takes the large cell and the others take pooled ones: of
            // seven days, six are pooled. If the last id is unknown, the loop has already skipped
            // it and the large cell stays hidden.
            var cell = day == days[^1] ? LastDayWidget : Cells.Add();
            cell.Node.SetActive(true);
            cell.SetData(quest);
            // Today's prize is tested first, so it pulses whatever IsClaimed says. Of the rest, a
            // day missing from the live group counts as completed, and one still in it as future.
            cell.SetStatus(
                day == _currentPrize?.GetStaticModel().id ? DailyPrizeWidget.Status.CURRENT
                : DailyPrizesPopupController.IsClaimed(group, day) ? DailyPrizeWidget.Status.COMPLETED
                : DailyPrizeWidget.Status.FUTURE);
        }
    }

    private void ReleaseCells()
    {
        // The last-day cell lies outside the pool, so Cells.Clear does not reach it and it is
        // reset by hand.
        LastDayWidget.Dispose();
        LastDayWidget.Node.SetActive(false);
        Cells.Clear();
    }

    private void OnClaimButtonClicked()
    {
        // Passes the base method rather than the override, which would refuse to close while
        // _mayClose is false.
        if (_currentPrize is not null) _listener.OnClaimPrizeButtonCLick(_currentPrize, base.OnCloseButtonClicked);
    }
}
