using Brantol.FSM;
using Brantol.Time.Secondary;
using Brantol.Walk;
using Brantol.Zones.Secondary;

namespace Brantol.Kes.Modules.Vehicles.Secondary;

/// <summary>A vehicle's body in the scene.</summary>
public interface IVehicleView : INavigationUnit
{
    IFsm? Fsm { get; }
    UnitWalkController WalkController { get; }
    IReadOnlyList<ISlotView> SlotViews { get; }

    /// <summary>The parts of its current look that follow the time of day.</summary>
    IReadOnlyList<ITimeScheduled> TimeScheduled { get; }

    void Initialize();
    void Dispose();
    void ShowLevel(int level);

    /// <summary>Looks are numbered from 1. False when the vehicle has nowhere to show a driver.</summary>
    bool TryShowDriverVisual(int visualId);

    bool TryHideDriverVisual();
    void ListenToNavigationEvents(INavigationEventsListener listener);
    void StopListeningToNavigationEvents();
    void StartEngine();
    void StopEngine();
    bool CanParkWithAnimation();
    void PlayParkingAnimation();
    void PlayIdleAnimation();
    float GetParkingAnimationDuration();
}
