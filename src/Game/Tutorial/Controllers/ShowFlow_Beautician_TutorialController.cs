/*
 * Gives the graph the make-up room, its beautician's spot and the buttons for building and hiring,
 * on top of the crew's ids.
 */
using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.People;
using Brantol.Kes.Modules.Tutorial.Secondary;

namespace Brantol.Kes.Game.Tutorial;

/// <summary>Teaches fitting out the make-up room.</summary>
public sealed class ShowFlow_Beautician_TutorialController(ITutorialView view) : NewsCrewTutorialController(view)
{
    /// <summary>
    /// Adds the beautician to the inherited list, since having one means the lesson is already
    /// learnt.
    /// </summary>
    public override bool ShouldBeCompleted() =>
        HasOutgrown(CrewSize, KesPeopleType.Beautician, KesPeopleType.Cleaner, KesPeopleType.Maintenance);

    protected override void SetVariables(GraphRunner graph)
    {
        base.SetVariables(graph);
        SetStringReference(graph, "NEWS_SHOW", NewsShow);
        SetZoneWithVisual(graph, "MAKEUP_ROOM", "C01_MAKEUPROOM_1");
        SetStringReference(graph, "BEAUTICIAN_SPOT", "C01_MAKEUPROOM_TABLE_1");
        // Becomes the show's first start less 15 minutes.
        SetIntIfKnown(graph, "ENTRY_TIME", GetShowStartTime(NewsTemplate, ArrivalAnticipation));
        SetStringReference(graph, "HIRE_BUTTON", HireButton);
        SetStringReference(graph, "BUILD_BUTTON", BuildButton);
    }
}
