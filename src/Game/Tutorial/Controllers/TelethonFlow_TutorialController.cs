/*
 * Starts in the event city with no menu open, and gives the graph its shows, a phone spot and the
 * prize button.
 */
using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.People;
using Brantol.Kes.Modules.Tutorial.Secondary;

namespace Brantol.Kes.Game.Tutorial;

/// <summary>Teaches the telethon's phones and prizes.</summary>
public sealed class TelethonFlow_TutorialController(ITutorialView view) : KesTutorialController(view)
{
    public override bool ShouldStart() => IsOnMainMenu() && Cities.IsCurrentCityAnEvent;

    /// <summary>
    /// One phone worker is not enough: the second completes it. Outside the event city it is not
    /// completed, however many there are.
    /// </summary>
    public override bool ShouldBeCompleted() =>
        Cities.IsCurrentCityAnEvent
        && Employees.Find(employee => employee.Model.PeopleType == KesPeopleType.PhoneWorker).Count > 1;

    protected override void SetVariables(GraphRunner graph)
    {
        SetStringReference(graph, "RESTROOM", "C99_RESTROOM_1");
        SetZoneWithVisual(graph, "TELETHON_SHOW", "C99_TELETHONSHOW_1");
        SetStringReference(graph, "SECOND_TELETHON_SHOW", "C99_TELETHONSHOW_2");
        SetStringReference(graph, "PHONE_SPOT", "C99_TELETHONSHOW_1_PHONE_2");
        SetStringReference(graph, "EMPLOYEES_TAB", EmployeesTabButton);
        SetStringReference(graph, "PRIZES_BUTTON", "EventPrizesButton");
    }
}
