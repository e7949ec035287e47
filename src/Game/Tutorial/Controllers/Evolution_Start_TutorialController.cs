/*
 * Starts on the main menu in city 1 once city 2 can be unlocked, and completes when the first city
 * is left. The graph gets the names of two buttons.
 */
using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.Tutorial.Secondary;

namespace Brantol.Kes.Game.Tutorial;

/// <summary>Leads the player to the second city.</summary>
public sealed class Evolution_Start_TutorialController(ITutorialView view) : KesTutorialController(view)
{
    public override bool ShouldStart() => IsOnMainMenu() && CityLevel == 1 && Cities.CanUnlockCity(2);

    public override bool ShouldBeCompleted() => HasLeftFirstCity;

    protected override void SetVariables(GraphRunner graph)
    {
        SetStringReference(graph, "EVOLUTION_BUTTON", "EvolutionButton");
        SetStringReference(graph, "EVOLVE_BUTTON", "UnlockButton");
    }
}
