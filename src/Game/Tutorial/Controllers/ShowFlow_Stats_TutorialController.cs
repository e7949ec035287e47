/*
 * Names the buttons for statistics, quests and balance to the graph, beside the crew and the show.
 */
using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.Tutorial.Secondary;

namespace Brantol.Kes.Game.Tutorial;

/// <summary>Shows where to find the statistics, a show's balance and the quests.</summary>
public sealed class ShowFlow_Stats_TutorialController(ITutorialView view) : NewsCrewTutorialController(view)
{
    protected override void SetVariables(GraphRunner graph)
    {
        base.SetVariables(graph);
        SetStringReference(graph, "NEWS_SHOW", NewsShow);
        // Uses the show's end, as the restroom tutorial does; an unknown show leaves the variable
        // unset.
        SetIntIfKnown(graph, "ENTRY_TIME", GetShowFinishTime(NewsTemplate));
        SetStringReference(graph, "CLOSE_BUTTON", CloseButton);
        SetStringReference(graph, "STATS_BUTTON", "GlobalStatsButton");
        SetStringReference(graph, "QUEST_BUTTON", "QuestButton");
        SetStringReference(graph, "SEE_BALANCE_BUTTON", "SeeShowBalanceButton");
        SetStringReference(graph, "VENDING_MACHINE", VendingMachine);
    }
}
