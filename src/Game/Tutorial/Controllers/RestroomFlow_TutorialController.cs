/*
 * Adds the vending machine and a time to the crew's variables, and keeps the inherited rule for
 * completion.
 */
using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.Tutorial.Secondary;

namespace Brantol.Kes.Game.Tutorial;

/// <summary>Follows the crew to the vending machine.</summary>
public sealed class RestroomFlow_TutorialController(ITutorialView view) : NewsCrewTutorialController(view)
{
    protected override void SetVariables(GraphRunner graph)
    {
        base.SetVariables(graph);
        // The time here is the end of the show, not the crew's arrival before it.
        SetIntIfKnown(graph, "ENTRY_TIME", GetShowFinishTime(NewsTemplate));
        SetStringReference(graph, "VENDING_MACHINE", VendingMachine);
    }
}
