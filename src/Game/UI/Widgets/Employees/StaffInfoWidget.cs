using Brantol.Kes.Game.UI.Menus.Employees;
using Brantol.Kes.Modules.Shows;

namespace Brantol.Kes.Game.UI;

/// <summary>Someone who could take a show's post.</summary>
public sealed class StaffInfoWidget : CandidateInfoWidget
{
    [Inject] private readonly IEmployeesMenuEventsListener _listener = null!;
    [Inject] private readonly ForeignShowsService _foreignShowsService = null!;

    public required Node NotAssignedTab { get; init; }
    public required KesButtonBase FireButton { get; init; }

    protected override void SubscribeToEventsInternal()
    {
        base.SubscribeToEventsInternal();
        FireButton.onClick += OnFireClicked;
    }

    protected override void UnSubscribeToEventsInternal()
    {
        base.UnSubscribeToEventsInternal();
        FireButton.onClick -= OnFireClicked;
    }

    protected override void SetDataInternal()
    {
        ShowWhereabouts(IsAssigned ? GetShowName(FindShowStaticId()) : null);
        ShowSpotColor();
        NotAssignedTab.SetActive(!IsAssigned);
        FireButton.Node.SetActive(!IsSpecial && !IsAssigned);
    }

    protected override void OnAssignClicked() =>
        Reassign(Employee!.IsAssignedToShow, "UI_ASSIGN_EMPLOYEE_ALERT", _listener.OnEmployeeAssigned);

    // Other cities' shows are known from the save, in which this city's may not be yet.
    private string FindShowStaticId() =>
        AssignedShow?.Model.StaticModel.id ?? _foreignShowsService.GetShowStaticId(Employee!.Model.AssociatedShowId ?? "");

    private void OnFireClicked()
    {
        // The next card moves up under the pointer, and a double click must not fire that one too.
        if (!FireButton.WasJustClicked) _listener.OnEmployeeFired(Employee!);
    }
}
