/*
 * Puts a host and a filmer on the news show and gives the graph their ids, for the tutorials that
 * derive from it.
 */
using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.People;
using Brantol.Kes.Modules.Tutorial.Secondary;

namespace Brantol.Kes.Game.Tutorial;

/// <summary>An opening tutorial that directs the news show's host and filmer, and so makes sure of both.</summary>
public abstract class NewsCrewTutorialController(ITutorialView view) : OpeningTutorialController(view)
{
    /// <summary>
    /// HasOutgrown tests for more than this number, so the third employee completes the tutorial.
    /// </summary>
    protected const int CrewSize = 2;

    public override bool ShouldBeCompleted() => HasOutgrown(CrewSize, KesPeopleType.Cleaner, KesPeopleType.Maintenance);

    protected override void SetMinimumRequirements()
    {
        MakeSureEmployeeIsAssignedToShow(NewsShow, HostSpot, "HOST");
        MakeSureEmployeeIsAssignedToShow(NewsShow, FilmerSpot, "FILMER");
    }

    protected override void SetVariables(GraphRunner graph)
    {
        // Takes the first host found on the show; if there is none, HOST_ID is left unset.
        SetIntIfKnown(graph, "HOST_ID", FindEmployeesFromShow(NewsShow, KesPeopleType.Host).FirstOrDefault()?.Model.Id);
        SetIntIfKnown(graph, "FILMER_ID", FindEmployeesFromShow(NewsShow, KesPeopleType.Filmer).FirstOrDefault()?.Model.Id);
    }
}
