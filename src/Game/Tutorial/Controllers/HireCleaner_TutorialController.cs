/*
 * Fills the graph with the zones, buttons and time for the cleaner lesson, and leaves the
 * conditions for starting and completing to its base classes.
 */
using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.Tutorial.Secondary;

namespace Brantol.Kes.Game.Tutorial;

/// <summary>Teaches hiring a cleaner.</summary>
public sealed class HireCleaner_TutorialController(ITutorialView view) : NewsCrewTutorialController(view)
{
    protected override void SetVariables(GraphRunner graph)
    {
        base.SetVariables(graph);
        SetStringReference(graph, "RESTROOM", "C01_RESTROOM_1");
        SetZoneWithVisual(graph, "CLEANING_ROOM", "C01_CLEANINGROOM_1");
        SetStringReference(graph, "CLEANER_SPOT", "C01_CLEANINGROOM_TROLLEY_1");
        // Taken from the news show's finish time, not from a worker's entry time as in
        // Initial_TutorialController.
        SetIntIfKnown(graph, "ENTRY_TIME", GetShowFinishTime(NewsTemplate));
        SetStringReference(graph, "HIRE_BUTTON", HireButton);
        SetStringReference(graph, "BUILD_BUTTON", BuildButton);
    }
}
