/*
 * Gives the graph the show's start and end, so that it can follow the recording between them.
 */
using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.Tutorial.Secondary;

namespace Brantol.Kes.Game.Tutorial;

/// <summary>Shows the first emission.</summary>
public sealed class ShowFlow_Recording_TutorialController(ITutorialView view) : NewsCrewTutorialController(view)
{
    protected override void SetVariables(GraphRunner graph)
    {
        base.SetVariables(graph);
        SetStringReference(graph, "NEWS_SHOW", NewsShow);
        // An anticipation of 0 asks for the start itself, where the reception tutorial asks for 15
        // minutes earlier.
        SetIntIfKnown(graph, "START_TIME", GetShowStartTime(NewsTemplate, anticipation: 0));
        SetIntIfKnown(graph, "FINISH_TIME", GetShowFinishTime(NewsTemplate));
        SetStringReference(graph, "VENDING_MACHINE", VendingMachine);
    }
}
