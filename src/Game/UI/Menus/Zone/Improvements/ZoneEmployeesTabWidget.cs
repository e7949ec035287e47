/*
 * Shows the workers of the current zone with their count, salary and output, and sends hire and
 * fire clicks to the menu's listener. SetData decides whether the zone employs anyone and leaves
 * _kesZone null if not, which hides the widget and makes Tick and Refresh stop early. Refresh
 * writes the figures after a change, while Tick keeps up with the money and the places in between.
 * The control room shows marketing income where other zones show jobs per hour.
 */
using Brantol.Engine.UI;
using Brantol.Kes.Game.Marketing;
using Brantol.Kes.Game.Models;
using Brantol.Kes.Modules.Utils;
using Brantol.Kes.Modules.Zones;
using Brantol.Utils;

namespace Brantol.Kes.Game.UI.Menus.Zone;

/// <summary>Hires and fires the workers of a zone that is not a show, and tells what they cost and achieve.</summary>
public sealed class ZoneEmployeesTabWidget : UiComponent
{
    private const float FadeDuration = 0.2f;
    /// <summary>
    /// Divided by a job's duration to give jobs per game hour.
    /// </summary>
    private const float SecondsInGameHour = 60;

    [Inject] private readonly IZoneMenuEventsListener _listener = null!;
    [Inject] private readonly IMarketingIncomeService _marketingIncomeService = null!;
    [Inject] private readonly KesGameStaticModel _gameStaticModel = null!;
    [Inject] private readonly KesPeopleUIHelper _peopleUIHelper = null!;
    [Inject] private readonly KesUISystem _ui = null!;

    private KesZoneController? _kesZone;

    public required CanvasGroup CanvasGroup { get; init; }
    public required Image EmployeeImage { get; init; }
    public required Label EmployeeLabel { get; init; }
    public required Label CountLabel { get; init; }
    public required Node NoPlaceHint { get; init; }
    public required Node SalaryTab { get; init; }
    public required Label SalaryLabel { get; init; }
    public required Node SpeedTab { get; init; }
    public required Label SpeedLabel { get; init; }
    public required Node MarketingTab { get; init; }
    public required Label MarketingLabel { get; init; }
    public required BuyButton HireButton { get; init; }
    public required KesButtonBase FireButton { get; init; }

    public bool ZoneIsControllRoom => _kesZone?.Model.Template.zoneType == "ControlRoom";

    /// <summary>Without a zone, or with one that employs nobody, the widget hides.</summary>
    public void SetData(KesZoneController? zone)
    {
        var worker = zone is { Workers.HasWorkersCapacity: true }
            ? _gameStaticModel.GetPeople(zone.Model.Template.workerId)
            : null;
        // The zone is dropped whenever no worker was found, so that the one field tells the other
        // methods whether there is anything to show.
        _kesZone = worker is null ? null : zone;
        if (worker is not null)
        {
            EmployeeImage.Sprite = _peopleUIHelper.GetWorkerTypeIcon(worker);
            EmployeeLabel.Text = KesPeopleUIHelper.GetWorkerTypeName(worker);
            SalaryTab.SetActive(worker.hourlySalary != 0);
            SalaryLabel.Text = StudioTexts.Salary(worker.hourlySalary);
            SpeedTab.SetActive(!ZoneIsControllRoom);
            MarketingTab.SetActive(ZoneIsControllRoom);
        }

        Refresh();
    }

    public void SubscribeToEvents()
    {
        HireButton.onClick += OnHireClicked;
        HireButton.onRefused += OnHireRefused;
        FireButton.onClick += OnFireClicked;
    }

    public void UnSubscribeToEvents()
    {
        HireButton.onClick -= OnHireClicked;
        HireButton.onRefused -= OnHireRefused;
        FireButton.onClick -= OnFireClicked;
    }

    public void Tick(float deltaTime)
    {
        if (_kesZone?.Workers is not { } workers) return;

        // Money changes without a click here, so this is asked again at each tick.
        HireButton.interactable = workers.WorkersAssociated < workers.WorkersCapacity && workers.CanAffordWorker();

        // Places come with parts that are built meanwhile, and then only the price may stand in the way.
        NoPlaceHint.SetActive(IsOutOfPlaces(workers));
    }

    public void Refresh()
    {
        // Has to come before SetActive: ActiveSelf still tells whether the widget was hidden, so
        // the fade plays on appearing and not on each refresh.
        if (_kesZone is not null && !Node.ActiveSelf) CanvasGroup.FadeInAfresh(FadeDuration);
        Node.SetActive(_kesZone is not null);
        if (_kesZone is not { Workers: var workers } zone) return;

        CountLabel.Text = $"{workers.WorkersAssociated}/{workers.WorkersCapacity}";
        NoPlaceHint.SetActive(IsOutOfPlaces(workers));
        // Firing stops at the minimum: with minWorkers 1, two workers can lose one, and the last
        // stays.
        FireButton.interactable = zone.Model.Template.minWorkers < workers.WorkersAssociated;
        HireButton.SetPrice(workers.CalculateHiringCost());
        // Sets the hire button's state now instead of at the next tick.
        Tick(0);

        if (ZoneIsControllRoom)
            MarketingLabel.Text = $"+{StudioTexts.PerHour(_marketingIncomeService.GetZoneMarketingBase(zone).ToReadableMoney())}";
        else SpeedLabel.Text = StudioTexts.PerHour(CalculateJobsPerHour(zone).ToDotSeparated());
    }

    /// <summary>
    /// Takes the mean over the posts with a place for workers, filled or not, and does not multiply
    /// by their number. Durations of 10 and 20 give 15, so 60 / 15 = 4 jobs an hour. Without posts
    /// DefaultIfEmpty supplies a 0, since Average would throw on an empty list, and the result is
    /// 0.
    /// </summary>
    private static float CalculateJobsPerHour(KesZoneController zone)
    {
        var meanDuration = zone.Hierarchy.Find<KesZoneController>(post => post.Workers.WorkersCapacity > 0)
            .Select(post => post.Jobs.CalculateJobDuration()).DefaultIfEmpty().Average();
        return meanDuration > 0 ? SecondsInGameHour / meanDuration : 0;
    }

    private void OnHireClicked()
    {
        if (!HireButton.WasJustClicked) _listener.OnZoneHireWorkerButtonClicked(_kesZone!);
    }

    private void OnFireClicked()
    {
        if (!FireButton.WasJustClicked) _listener.OnZoneFireWorkerButtonClicked(_kesZone!);
    }

    /// <summary>
    /// True while more places can still be opened: 2 of 2 with a total of 4 is true, while 4 of 4
    /// with that total, or 1 of 2, is false.
    /// </summary>
    private static bool IsOutOfPlaces(KesZoneWorkersSubController workers) =>
        workers.WorkersAssociated >= workers.WorkersCapacity && workers.WorkersCapacity < workers.WorkersTotalCapacity;

    private void OnHireRefused()
    {
        if (_kesZone?.Workers is not { } workers) return;

        // With a place free, only the price can have refused the hire. When the zone is full at
        // its total capacity, nothing is said.
        if (workers.WorkersAssociated < workers.WorkersCapacity) _ui.Notice.Tell(ZoneInfoWidget.MoneyRefusalKey);
        else if (IsOutOfPlaces(workers)) _ui.Notice.Tell("UI_ZONE_NO_PLACE");
    }
}
