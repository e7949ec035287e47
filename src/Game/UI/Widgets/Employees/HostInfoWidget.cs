using Brantol.Kes.Game.UI.Menus.Employees;

namespace Brantol.Kes.Game.UI;

/// <summary>A host or an actor who could move into a dressing room.</summary>
public sealed class HostInfoWidget : CandidateInfoWidget
{
    [Inject] private readonly IHostMenuEventsListener _listener = null!;

    protected override void SetDataInternal() => ShowWhereabouts(
        Employee?.Model.AssociatedDressingRoomId is { Length: > 0 } roomId ? StudioTexts.DressingRoomName(roomId) : null);

    protected override void OnAssignClicked() =>
        Reassign(Employee!.Model.HasDressingRoom, "UI_ASSIGN_HOST_ALERT", _listener.OnAssignButtonClick);
}
