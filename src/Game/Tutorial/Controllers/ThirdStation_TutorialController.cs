/*
 * Starts in the third city with no menu open, and names its rooms and shows to the graph.
 */
using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.Tutorial.Secondary;

namespace Brantol.Kes.Game.Tutorial;

/// <summary>Tours the third city.</summary>
public sealed class ThirdStation_TutorialController(ITutorialView view) : KesTutorialController(view)
{
    public override bool ShouldStart() => IsOnMainMenu() && CityLevel == 3;

    /// <summary>
    /// Needs a fourth saved city; the event city is not counted, so three regular cities plus the
    /// event still give 3.
    /// </summary>
    public override bool ShouldBeCompleted() => GetSavedCitiesCount() > 3;

    protected override void SetVariables(GraphRunner graph)
    {
        SetStringReference(graph, "RESTROOM", "C03_RESTROOM_1");
        SetStringReference(graph, "CONTROLROOM", "C03_CONTROLROOM_1");
        SetStringReference(graph, "SHOW_STORE", "C03_SHOWSTORE_1");
        SetStringReference(graph, "ISLAND_SHOW", "C03_ISLANDSHOW_1");
        SetStringReference(graph, "COMEDY_SHOW", "C03_COMEDYSHOW_1");
    }
}
