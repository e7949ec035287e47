/*
 * Moves a vehicle's view in one of two ways. MoveThrough hands a path to the view's walk
 * controller, and the view's navigation events come back to the listener methods here once
 * BindView has run. MoveThroughPointsWithSequence tweens the body itself and reports its own end.
 * Both send StartedEvent to the state machine and finish in ReportCompletion, but only the end of
 * a path reaches the vehicle listener.
 */
using Brantol.Engine.Tweening;
using Brantol.Kes.Modules.Roads;
using Brantol.Kes.Modules.Vehicles.Secondary;
using Brantol.Walk;

namespace Brantol.Kes.Modules.Vehicles;

/// <summary>Drives a vehicle along roads and through parking manoeuvres. Without a view it does nothing.</summary>
public sealed class VehicleNavigationSubController(VehicleController vehicle) : INavigationEventsListener
{
    public const string StartedEvent = "NAVIGATION_STARTED";
    public const string CompletedEvent = "NAVIGATION_COMPLETED";

    private INavigationEventsListener? _listener;
    private IVehicleListener? _vehicleListener;
    private Sequence? _manoeuvre;
    private Tween? _turn;

    public void BindView(IVehicleView view) => view.ListenToNavigationEvents(this);

    /// <summary>Also ends the tweens, which would go on moving the view for whoever takes it next.</summary>
    public void UnbindView(IVehicleView view)
    {
        view.StopListeningToNavigationEvents();
        KillTweens();
    }

    /// <summary>
    /// Replaces both listeners, so a call without a vehicle listener drops the earlier one.
    /// </summary>
    public void AddExternalListener(INavigationEventsListener? listener, IVehicleListener? vehicleListener = null) =>
        (_listener, _vehicleListener) = (listener, vehicleListener);

    public void RemoveExternalListener() => _listener = null;

    public void Teleport(Vector3 point, Quaternion rotation)
    {
        if (vehicle.View is not { } view) return;

        // Walking and turning end first, or they would go on changing the position and rotation
        // set below.
        Stop();
        _turn?.Kill();
        (view.Position, view.Rotation) = (point, rotation);
    }

    public void MoveThrough(IReadOnlyList<Vector3> path)
    {
        if (vehicle.View is not { } view) return;

        view.IsMoving = true;
        view.WalkController.MoveWithPath(path);
        vehicle.Fsm?.SendEvent(StartedEvent);
    }

    public void Stop()
    {
        vehicle.View?.IsMoving = false;
        vehicle.View?.WalkController.ForceStopWalk();
    }

    /// <summary>In seconds.</summary>
    public float GetPathTravelTime(IReadOnlyList<Vector3> path)
    {
        if (vehicle.View is not { } view) return 0;

        // Adds up the straight legs, so fewer than two points give 0. Legs of 5 and 6 at a speed
        // of 2 take 11 / 2 = 5.5 seconds.
        var length = 0f;
        for (var i = 1; i < path.Count; i++) length += Vector3.Distance(path[i - 1], path[i]);
        return length / view.WalkController.SpeedForPath;
    }

    /// <summary>
    /// Takes on each point's position and rotation in turn, so it can reverse. Returns the seconds it will take.
    /// </summary>
    public float MoveThroughPointsWithSequence(IReadOnlyList<Node> points)
    {
        vehicle.Fsm?.SendEvent(StartedEvent);
        // Ends the earlier manoeuvre and turn, so that two tweens do not pull at the same body.
        KillTweens();
        if (vehicle.View?.Transform is not { } body) return 0;

        _manoeuvre = Tween.Sequence().WithTarget(body);
        var (from, total) = (body.Position, 0f);
        foreach (var point in points)
        {
            // Turning lasts as long as travelling, so the body reaches each point's position and
            // rotation together. At a speed of 5, legs of 10 and 5 take 2 and 1 seconds, and the
            // total is 3.
            var seconds = GetPathTravelTime([from, point.Position]);
            _manoeuvre
                .Append(body.TweenRotation(point.Rotation, seconds).WithEase(Ease.Linear))
                .Join(body.TweenPosition(point.Position, seconds).WithEase(Ease.Linear));
            (from, total) = (point.Position, total + seconds);
        }

        // Skips OnNavigationCompleted, so the end of a manoeuvre does not count as the vehicle's
        // arrival.
        _manoeuvre.AppendCallback(ReportCompletion);
        return total;
    }

    /// <summary>From the road's nearest node to its end.</summary>
    public List<Vector3> CalculatePathToTransitRoad(IRoadView road) =>
        vehicle.View is { } view ? road.CalculatePath(road.FindClosestNode(view.Position), road.EndNodeIndex) : [];

    public void OnNavigationSegmentCompleted(Vector3 directionNextPoint)
    {
        // A zero direction gives no heading to turn to, but the listener still hears of the
        // segment.
        if (vehicle.View is { } view && directionNextPoint != Vector3.Zero)
        {
            var heading = Maths.LookRotation(directionNextPoint);
            // The time grows with the angle, which keeps the turning speed even: 90 at a rotation
            // speed of 45 takes 2 seconds.
            var seconds = Maths.Angle(view.Rotation, heading) / view.RotationSpeed;
            _turn?.Kill();
            _turn = view.Transform.TweenRotation(heading, seconds, _turn).WithEase(Ease.Linear);
        }

        _listener?.OnNavigationSegmentCompleted(directionNextPoint);
    }

    public void OnNavigationCompleted()
    {
        Stop();
        ReportCompletion();
        // Comes last because this listener may remove the vehicle, and with the view gone the
        // completed event would reach no state machine.
        _vehicleListener?.OnVehicleArrived(vehicle);
    }

    public void OnNavigationError(string errorMessage) => _listener?.OnNavigationError(errorMessage);

    private void ReportCompletion()
    {
        // The state machine hears first, so if the listener drives on at once, the new
        // StartedEvent follows this event.
        vehicle.Fsm?.SendEvent(CompletedEvent);
        _listener?.OnNavigationCompleted();
    }

    private void KillTweens()
    {
        _manoeuvre?.Kill();
        _turn?.Kill();
    }

    public sealed class Factory : Factory<VehicleController, VehicleNavigationSubController>;
}
