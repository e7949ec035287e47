/*
 * Runs from a regular city while an event is active, pointing the graph at the buttons that lead
 * into the event.
 */
using Brantol.Engine.Graphs;
using Brantol.Kes.Game.RotatingEvents;
using Brantol.Kes.Modules.Tutorial.Secondary;

namespace Brantol.Kes.Game.Tutorial;

/// <summary>Leads the player into a running event.</summary>
public sealed class StartTelethon_TutorialController(ITutorialView view) : KesTutorialController(view)
{
    [Inject] private readonly RotatingEventsService _rotatingEvents = null!;

    public override bool ShouldStart() => IsOnMainMenu() && !Cities.IsCurrentCityAnEvent && _rotatingEvents.isEventActive;

    /// <summary>
    /// Entering the event city turns this true and ShouldStart false, so the two cannot both hold.
    /// </summary>
    public override bool ShouldBeCompleted() => Cities.IsCurrentCityAnEvent;

    protected override void SetVariables(GraphRunner graph)
    {
        SetStringReference(graph, "EVENT_BUTTON", "EventButtonWidget");
        SetStringReference(graph, "ENTER_BUTTON", "EnterButton");
    }
}
