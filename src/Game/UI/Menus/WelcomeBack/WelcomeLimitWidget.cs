/*
 * Compares the time away with the offline limit and colours the result, then shows how far the
 * offline managers have raised their bonus. Both are worked out once, at initialization, and not
 * followed afterwards. The button for more time passes its click to the menu's listener, which
 * opens the shop.
 */
using Brantol.Core.Game.UI;
using Brantol.Engine.UI;
using Brantol.Kes.Game.Offline;
using Brantol.Kes.Modules.Managers;
using Brantol.Utils;

namespace Brantol.Kes.Game.UI.Menus.WelcomeBack;

/// <summary>Tells how much of the time away counted, and offers the managers who make it more.</summary>
public sealed class WelcomeLimitWidget : BaseWidget
{
    /// <summary>
    /// Compared with a limit in seconds. From this value up the clock takes the unlimited text;
    /// 9998 still takes the limited one.
    /// </summary>
    private const int ExtendedLimit = 9999;

    [Inject] private readonly OfflineService _offlineService = null!;
    [Inject] private readonly IWelcomeBackMenuEventsListener _listener = null!;
    [Inject] private readonly IColorLibrary _colorLibrary = null!;
    [Inject] private readonly ManagersService _managersService = null!;

    public required Label ClockLabel { get; init; }
    public required Image ClockBorder { get; init; }
    public required Image ClockIcon { get; init; }
    public required Label WarningLabel { get; init; }
    public required Node WarningIcon { get; init; }
    public required KesButtonBase GetMoreTimeButton { get; init; }
    public required Node GetMoreTimePanel { get; init; }
    public required BarParticleUIEffect HighlightEffect { get; init; }

    protected override void InitializeInternal()
    {
        ShowTimes(_offlineService.Time.CalculateRealTimeOffline(), _offlineService.Time.CalculateTimeOfflineLimit());
        ShowManagers(ManagersService.OFFLINE_TYPE);
        HighlightEffect.Play();
    }

    protected override void DisposeInternal() => HighlightEffect.Stop();

    protected override void SubscribeToEventsInternal() => GetMoreTimeButton.onClick += _listener.OnGetMoreButtonClicked;

    protected override void UnSubscribeToEventsInternal() => GetMoreTimeButton.onClick -= _listener.OnGetMoreButtonClicked;

    private static string Write(int seconds) => seconds.ToShortReadableTime(2, highestTimeUnit: TIME_UNIT.HOUR);

    private void ShowTimes(int away, int limit)
    {
        // Strictly more: 7200 seconds away with a limit of 7200 counts as within it and stays
        // green, while 7201 turns red and shows the icon.
        var isLimitedByTime = away > limit;
        ClockLabel.Text = Texts.Format(limit < ExtendedLimit ? "UI_TIME_LIMIT" : "UI_TIME_UNLIMITED", "UI", Write(limit));
        WarningLabel.Text = Texts.Format(
            isLimitedByTime ? "UI_TIME_LIMIT_INFO_LIMITED" : "UI_TIME_LIMIT_INFO_UNLIMITED", "UI", Write(away), Write(limit));
        WarningLabel.Color = _colorLibrary.GetAssociatedColor(isLimitedByTime ? UiColors.Red : UiColors.Green);
        WarningIcon.SetActive(isLimitedByTime);
    }

    private void ShowManagers(string type)
    {
        // Compares the bonus and not the number of managers, so the offer goes once the bonus
        // reaches its maximum.
        var hasAll = _managersService.GetManagerBonusByType(type) == _managersService.GetManagerMaxBonusByType(type);
        GetMoreTimePanel.SetActive(!hasAll);
        // The full bonus is tested first, since a player who has it can also have a manager count
        // above 0 and would otherwise get blue.
        ClockIcon.Color = ClockBorder.Color = ClockLabel.Color =
            hasAll ? _colorLibrary.GetAssociatedColor(UiColors.Green)
            : _managersService.GetManagerCountByType(type) > 0 ? _colorLibrary.GetAssociatedColor(UiColors.Blue)
            : Color.White;
    }
}
