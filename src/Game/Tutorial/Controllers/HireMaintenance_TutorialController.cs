/*
 * Gives the graph the rooms, spots and buttons of the maintenance lesson, and sets only the
 * completion rule itself; the rest comes from the base class.
 */
using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.People;
using Brantol.Kes.Modules.Tutorial.Secondary;

namespace Brantol.Kes.Game.Tutorial;

/// <summary>Teaches hiring a maintenance worker, and ends the opening tutorials.</summary>
public sealed class HireMaintenance_TutorialController(ITutorialView view) : OpeningTutorialController(view)
{
    /// <summary>
    /// The threshold is 2 employees, against 1 in Initial_TutorialController, and Maintenance is
    /// the only type passed.
    /// </summary>
    public override bool ShouldBeCompleted() => HasOutgrown(employees: 2, KesPeopleType.Maintenance);

    protected override void SetVariables(GraphRunner graph)
    {
        SetZoneWithVisual(graph, "ENERGY_ROOM", "C01_ENERGYROOM_1");
        SetStringReference(graph, "MAINTENANCE_SPOT", "C01_ENERGYROOM_LOCKER_1");
        // FOCUS is the filmer's spot here, whereas Initial_TutorialController uses a separate
        // focus id.
        SetStringReference(graph, "FOCUS", FilmerSpot);
        SetStringReference(graph, "CONTROL_ROOM", "C01_CONTROLROOM_1");
        SetStringReference(graph, "DRESSING_ROOM", "C01_DRESSINGROOM_1");
        SetIntIfKnown(graph, "ENTRY_TIME", GetShowFinishTime(NewsTemplate));
        SetStringReference(graph, "HIRE_BUTTON", HireButton);
        SetStringReference(graph, "BUILD_BUTTON", BuildButton);
    }
}
