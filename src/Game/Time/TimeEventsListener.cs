using Brantol.Kes.Game.Currency;
using Brantol.Kes.Game.Root;
using Brantol.Kes.Game.UI;
using Brantol.Kes.Game.UI.Menus.Schedule;
using Brantol.Time.Secondary;

namespace Brantol.Kes.Game.Time;

/// <summary>Pays the hourly balance, and keeps the clocks on the screen current.</summary>
public sealed class TimeEventsListener : ITimeEventsListener
{
    [Inject] private readonly GameSystem _game = null!;
    [Inject] private readonly KesUISystem _ui = null!;
    [Inject] private readonly ScheduleMenu _scheduleMenu = null!;
    [Inject] private readonly KesCurrencyBalanceService _balance = null!;

    public void OnGameMinuteElapsed(int unifiedTime)
    {
        if (!_game.IsInitialized) return;

        ShowTime(unifiedTime);
        _ui.KesMainMenu.RefreshEventWidget();
    }

    public void OnGameHourElapsed(int unifiedTime)
    {
        if (!_game.IsInitialized) return;

        _balance.ApplyHourlyBalance();
        ShowTime(unifiedTime);
        _ui.KesHeader.RefreshShare();
    }

    // The clock reports midnight as a day only, but it is an hour like any other.
    public void OnGameDayElapsed(int unifiedTime) => OnGameHourElapsed(unifiedTime);

    private void ShowTime(int unifiedTime)
    {
        _ui.KesHeader.ShowTime(unifiedTime);
        if (_scheduleMenu.IsVisible) _scheduleMenu.Refresh();
    }
}
