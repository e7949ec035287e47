/*
 * Opens the statistics screen on a click, and on each tick sets the button's notification from
 * whether an assigned employee is on strike. KesMainMenu passes on the ticks, so the notification
 * is as fresh as the last of them.
 */
using Brantol.Core.Game.UI;
using Brantol.Kes.Modules.Employees;

namespace Brantol.Kes.Game.UI;

/// <summary>The statistics button, which blinks while anyone is on strike.</summary>
public sealed class StatsMenuWidget : BaseWidget
{
    [Inject] private readonly KesUISystem _uiSystem = null!;
    [Inject] private readonly EmployeesSystem _employeesSystem = null!;

    public required KesButtonBase Button { get; init; }

    protected override void InitializeInternal() { }

    /// <summary>
    /// Ticks end with the widget, so a notification still on would have nothing left to turn it
    /// off.
    /// </summary>
    protected override void DisposeInternal() => Button.SetNotificationOff();

    protected override void SubscribeToEventsInternal() => Button.onClick += OnButtonClicked;

    protected override void UnSubscribeToEventsInternal() => Button.onClick -= OnButtonClicked;

    protected override void TickInternal(float deltaTime)
    {
        if (_employeesSystem.AnyAssignedEmployeeOnStrike()) Button.SetNotificationOn();
        else Button.SetNotificationOff();
    }

    private void OnButtonClicked() => _uiSystem.statsMenuController.Show(true);
}
