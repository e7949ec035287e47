/*
 * Narrows the shared candidate list to one post of a show, and adds a priced hire button and an
 * info button. SetZoneAndShowData must come before RefreshEmployeesData, which uses the stored
 * zone to filter the list, price the hire and fill the card at the head. Hire and headhunter
 * clicks go to the listener, while the info click is handled here.
 */
using Brantol.Kes.Game.Models;
using Brantol.Kes.Modules.Employees;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Game.UI.Menus.Employees;

/// <summary>Fills one post of a show, with someone new or someone already hired.</summary>
public sealed class EmployeesMenu : CandidatesMenu<StaffInfoWidget>
{
    /// <summary>
    /// Preference key written at the first click on the info button. Only its presence is tested,
    /// not its value.
    /// </summary>
    public const string STATS_INFO_CTA = "STATS_INFO_CTA";

    [Inject] private readonly EmployeesSystem _employeesSystem = null!;
    [Inject] private readonly IEmployeesMenuEventsListener _listener = null!;
    [Inject] private readonly KesGameStaticModel _gameStaticModel = null!;

    private KesZoneController _zone = null!;
    private ShowController? _show;

    public required AssignEmployeeInfoWidget AssignEmployeeInfoWidget { get; init; }
    public required KesButtonBase InfoButton { get; init; }
    public required BuyButton HireButton { get; init; }

    protected override EmployeeInfoWidget OccupantCard => AssignEmployeeInfoWidget;

    public void SetZoneAndShowData(KesZoneController zone, ShowController? show)
    {
        (_zone, _show) = (zone, show);
        Title.Text = StudioTexts.WorkersOfType(zone.Model.Template.showWorkerType);
    }

    public void RefreshEmployeesData(IEnumerable<EmployeeController> employees)
    {
        // Whoever holds this post is left out, so the list offers only people who would change it.
        // Those posted to other zones stay in, and IsPlaced puts them in the assigned panel.
        ShowCandidates(employees.Where(employee => employee.AssociatedZone != _zone), _zone);
        HireButton.SetPrice(_employeesSystem.CalculateHiringCost(_gameStaticModel.people[_zone.Model.Template.workerId]));
        AssignEmployeeInfoWidget.SetZoneAndShowData(_zone, _show);
    }

    protected override void SubscribeToEventsInternal()
    {
        base.SubscribeToEventsInternal();
        HireButton.onClick += OnHireClicked;
        InfoButton.onClick += OnInfoClicked;
    }

    protected override void UnSubscribeToEventsInternal()
    {
        base.UnSubscribeToEventsInternal();
        HireButton.onClick -= OnHireClicked;
        InfoButton.onClick -= OnInfoClicked;
    }

    protected override void PreShow()
    {
        base.PreShow();
        if (!Preferences.HasKey(STATS_INFO_CTA)) InfoButton.SetNotificationOn();
    }

    protected override void PostHide()
    {
        base.PostHide();
        // Turned off whether or not the player has clicked it. PreShow turns it on again for as
        // long as the key is missing.
        InfoButton.SetNotificationOff();
    }

    protected override void TickInternal(float deltaTime)
    {
        base.TickInternal(deltaTime);
        HireButton.Tick(deltaTime);
    }

    /// <summary>
    /// Null and empty ids both count as free, so either puts the card in the unassigned panel.
    /// </summary>
    protected override bool IsPlaced(EmployeeModel employee) => !string.IsNullOrEmpty(employee.AssociatedZoneId);

    protected override void OnHeadhunterClicked() => _listener.OnHeadHunterClick();

    private void OnHireClicked()
    {
        // A click that closely follows another is dropped, so that a double click does not hire
        // and charge twice.
        if (!HireButton.WasJustClicked) _listener.OnEmployeeHire(_zone);
    }

    private void OnInfoClicked()
    {
        Preferences.SetInt(STATS_INFO_CTA, 1);
        InfoButton.SetNotificationOff();
        UiSystem.statsInfoPopupController.ShowMenu();
    }
}
