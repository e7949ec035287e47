using Brantol.Engine.Animation;
using Brantol.FSM;
using Brantol.Walk;

namespace Brantol.People.Secondary;

/// <summary>A person in the scene. It passes what its walker and its animator report to whoever listens.</summary>
public interface IPeopleView : INavigationUnit, INavigationEventsListener
{
    IFsm? Fsm { get; }
    UnitWalkController Walk { get; }
    Animator? Animator { get; }

    void Initialize(UnitWalkSystem walkSystem);
    void Dispose();
    void ListenToNavigationEvents(INavigationEventsListener listener);
    void StopListeningToNavigationEvents();
    void ListenToAnimationEvents(IPeopleAnimationEventsListener listener);
    void StopListeningToAnimationEvents();
}
