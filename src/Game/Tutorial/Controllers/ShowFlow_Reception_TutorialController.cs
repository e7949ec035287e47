/*
 * Adds the reception, its receptionist and the crew's arrival time to the variables for host and
 * filmer.
 */
using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.People;
using Brantol.Kes.Modules.Tutorial.Secondary;

namespace Brantol.Kes.Game.Tutorial;

/// <summary>Follows the crew through reception.</summary>
public sealed class ShowFlow_Reception_TutorialController(ITutorialView view) : NewsCrewTutorialController(view)
{
    public override bool ShouldBeCompleted() =>
        HasOutgrown(CrewSize, KesPeopleType.Beautician, KesPeopleType.Cleaner, KesPeopleType.Maintenance);

    protected override void SetVariables(GraphRunner graph)
    {
        base.SetVariables(graph);
        SetStringReference(graph, "RECEPTION", "C01_RECEPTION_1");
        // Uses the first receptionist found among all people, and leaves the variable unset when
        // there is none.
        SetIntIfKnown(graph, "RECEPTIONIST_ID", ReceptionistId);
        SetIntIfKnown(graph, "ENTRY_TIME", GetShowStartTime(NewsTemplate, ArrivalAnticipation));
    }
}
