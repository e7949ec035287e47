/*
 * Fills the card for a post, whether someone holds it or not. The base class supplies the
 * employee, zone and show, and SetDataInternal runs after them on each refill. Quitting is passed
 * to the menu's listener.
 */
using Brantol.Engine.UI;
using Brantol.Kes.Game.UI.Menus.Employees;

namespace Brantol.Kes.Game.UI;

/// <summary>The post being filled, at the head of the employees menu.</summary>
public sealed class AssignEmployeeInfoWidget : OccupantInfoWidget
{
    [Inject] private readonly IEmployeesMenuEventsListener _listener = null!;

    public required IReadOnlyList<Label> ShowNameLabels { get; init; }
    public required KesButtonBase QuitButton { get; init; }
    public required Image UnassignedSpotIcon { get; init; }
    public required Label JobTitleLabel { get; init; }
    public required Label Description { get; init; }

    protected override void SubscribeToEventsInternal() => QuitButton.onClick += OnQuitClicked;

    protected override void UnSubscribeToEventsInternal() => QuitButton.onClick -= OnQuitClicked;

    protected override void SetDataInternal()
    {
        base.SetDataInternal();
        // Goes by the employee's own zone id, so it is also hidden when there is no employee.
        // OnQuitClicked relies on that when it takes Employee as not null.
        QuitButton.Node.SetActive(IsAssigned);
        foreach (var label in ShowNameLabels) label.Text = GetShowName(Show?.Model.StaticModel.id);
        // The rest describes a vacant post, so it needs a zone and no employee.
        if (Employee is not null || Zone?.Model.Template is not { } post) return;

        // The text keys hold the type in capitals, so "actor" would give UI_ACTOR_IN.
        var type = post.showWorkerType.ToUpperInvariant();
        UnassignedSpotIcon.Sprite = PeopleUIHelper.GetSpotIcon(post.zoneType);
        JobTitleLabel.Text = Texts.Get($"UI_{type}_IN");
        Description.Text = Texts.Get($"UI_HIRING_{type}_DESC");
    }

    private void OnQuitClicked() => _listener.OnEmployeeQuit(Employee!);
}
