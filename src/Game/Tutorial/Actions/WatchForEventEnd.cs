using Brantol.Engine.Graphs;
using Brantol.Kes.Game.RotatingEvents;

namespace Brantol.Kes.Game.Tutorial.Actions;

/// <summary>Sends an event as soon as no rotating event is running. It never finishes.</summary>
public sealed class WatchForEventEnd : GraphAction
{
    public GraphEvent endedEvent;

    [Inject] private readonly RotatingEventsService _rotatingEvents = null!;

    protected override void OnEnter() => OnUpdate();

    protected override void OnUpdate()
    {
        if (!_rotatingEvents.isEventActive) Send(endedEvent);
    }
}
