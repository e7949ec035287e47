/*
 * Draws the head of the zone menu and changes its form with the selected tab. SetTitle takes the
 * zone, finds its show and fills everything in; it must come first, since SwitchTitle and Refresh
 * read the stored zone. SwitchTitle chooses which figures are visible and how wide the name strip
 * is, while Refresh updates the figures themselves. Tick follows the show going on and off air and
 * scrolls a long name.
 */
using Brantol.Engine.Tweening;
using Brantol.Engine.UI;
using Brantol.Kes.Game.Shows;
using Brantol.Kes.Game.UI.Menus.Stars;
using Brantol.Kes.Modules.DressingRoom;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Game.UI.Menus.Zone;

/// <summary>The head of the zone menu: the zone's name, its progress, its staff and their wages.</summary>
public sealed class ZoneTitleTabWidget : UiComponent
{
    public const float SHOW_TITLE_LONG_WIDHT = 685;
    public const float SHOW_TITLE_SHORT_WIDHT = 492.31f;

    private const float FadeDuration = 0.2f;

    [Inject] private readonly ShowsSystem _showsSystem = null!;

    private KesZoneController _kesZone = null!;
    /// <summary>
    /// Null for a zone without a show; salaries are then taken from the zone's workers, and Tick
    /// does nothing.
    /// </summary>
    private ShowController? _showController;
    private bool _isEventCity;
    /// <summary>
    /// What the indicators show now, so Tick acts only when the show's state differs.
    /// </summary>
    private bool _isOnAir;

    public required CanvasGroup ZoneTitle { get; init; }
    public required CanvasGroup ShowTitle { get; init; }
    public required Node ZoneStatsTab { get; init; }
    public required IReadOnlyList<Node> EmployeesStatsTab { get; init; }
    public required Node EventStatsTab { get; init; }
    public required Node ZoneProgressTab { get; init; }
    public required IReadOnlyList<Label> TitleLabels { get; init; }
    public required IReadOnlyList<Image> OnAirIndicators { get; init; }
    public required RectMarquee RectMarquee { get; init; }
    public required Label TotalSalaryLabel { get; init; }
    public required Label EmployeesCountLabel { get; init; }
    public required Label TotalEmployeesSalaryLabel { get; init; }
    public required Label TelethonMoney { get; init; }
    public required Label TelethonEmployees { get; init; }
    public required StarsCounterWidget ZoneStarsCounter { get; init; }
    public required ZoneProgressBarWidget ZoneProgressWidget { get; init; }

    private bool IsShow => _kesZone.Model.IsShow;

    public void SetTitle(KesZoneController zone, bool isEventCity)
    {
        (_kesZone, _showController, _isEventCity) = (zone, _showsSystem.Find(zone.Model.Id), isEventCity);
        ShowTitle.Node.SetActive(IsShow);
        ZoneTitle.Node.SetActive(!IsShow);
        (IsShow ? ShowTitle : ZoneTitle).FadeInAfresh(FadeDuration, delay: FadeDuration);
        foreach (var label in TitleLabels) label.Text = zone.Name;

        // Called without comparing, so the indicators are right for the new zone whatever the last
        // one left. No show counts as off air.
        ShowOnAir(_showController is { IsOnAir: true });
        Refresh();
    }

    /// <summary>
    /// The staff index shows only the staff figures. Otherwise the progress is shown, joined by the
    /// event figures for a telethon, or by the zone figures for another zone that has room for
    /// workers. A zone with no such room shows progress alone.
    /// </summary>
    public void SwitchTitle(int index)
    {
        var isEmployeesTab = index == ZoneMenu.EmployeesTab;
        var isTelethon = IsShow && _isEventCity;
        foreach (var part in EmployeesStatsTab) part.SetActive(isEmployeesTab);
        ZoneProgressTab.SetActive(!isEmployeesTab);
        EventStatsTab.SetActive(!isEmployeesTab && isTelethon);
        ZoneStatsTab.SetActive(!isEmployeesTab && !isTelethon && _kesZone.Workers.HasWorkersCapacity);

        var strip = RectMarquee.Rect;
        // Only the width changes, and the height is kept. The marquee is refreshed afterwards
        // because the room for the name is now different.
        strip.SizeDelta = strip.SizeDelta with { X = isEmployeesTab ? SHOW_TITLE_LONG_WIDHT : SHOW_TITLE_SHORT_WIDHT };
        RefreshMarquee();
    }

    public void Refresh()
    {
        var workers = _kesZone.Workers;
        // No room for workers means 0, without asking further. Otherwise a show's employees are
        // counted, and the zone's own workers only if there is no show.
        var salaries = workers.WorkersCapacity == 0 ? 0
            : _showController?.Employees.GetEmployeesHourlySalary() ?? workers.CalculateMoneySpentInSalaries();
        ZoneProgressWidget.SetProgress(_kesZone.ZoneProgress);
        EmployeesCountLabel.Text = $"{workers.WorkersAssociated}/{workers.WorkersCapacity}";
        TotalSalaryLabel.Text = TotalEmployeesSalaryLabel.Text = StudioTexts.Salary(salaries);

        // Other shows leave these labels as they are; SwitchTitle keeps them out of sight outside
        // an event city.
        if (_showController is TelethonShowController telethon)
        {
            TelethonMoney.Text = StudioTexts.PerHour(telethon.GetTotalIncomePerEmittedHour());
            TelethonEmployees.Text = $"{telethon.GetCurrentPhoneWorkers()}/{telethon.GetMaxPhoneWorkers()}";
        }

        // Only a dressing room has stars, so the counter is hidden for other zones.
        ZoneStarsCounter.Node.SetActive(_kesZone is DressingRoomController);
        if (_kesZone is DressingRoomController room) ZoneStarsCounter.SetStars(room.Stars, false, false);
    }

    public void Tick(float deltaTime)
    {
        if (_showController is not { } show) return;

        // Acting only on a change avoids starting the blink again on each tick.
        if (show.IsOnAir != _isOnAir) ShowOnAir(show.IsOnAir);

        // A name that fits is easier to read standing still.
        if (TitleLabels[0].PreferredWidth > RectMarquee.Rect.Width) RectMarquee.Tick(deltaTime);
    }

    public void RefreshMarquee() => RectMarquee.Refresh();

    /// <summary>
    /// Also records off air, so a later Tick with the show on air would light the indicators again.
    /// </summary>
    public void StopEffects() => ShowOnAir(false);

    private void ShowOnAir(bool isOnAir)
    {
        _isOnAir = isOnAir;
        foreach (var indicator in OnAirIndicators)
        {
            indicator.Node.SetActive(isOnAir);
            // Hiding an indicator is not relied on to end its blink; its tweens are killed
            // outright.
            if (isOnAir) indicator.Blink();
            else Tween.KillAll(indicator);
        }
    }
}
