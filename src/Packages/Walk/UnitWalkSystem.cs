using System.Runtime.InteropServices;

namespace Brantol.Walk;

/// <summary>
/// Moves every walking unit from one clock. Each tick calls <see cref="ProcessEvents"/>, then <see cref="StartJob"/>.
/// </summary>
public sealed class UnitWalkSystem
{
    public const int MAX_SIMULATENOUS_PEOPLE = 2500;

    // All three are indexed by handle.
    private readonly List<UnitWalkSegment> _segments = [];
    private readonly List<Node> _transforms = [];
    private readonly List<Activity> _activities = [];

    private readonly List<UnitWalkController> _activeUnits = [];
    private double _currentTime;

    private enum Activity : byte { Idle, Walking, Stopping }

    public bool CanCreateMoreUnits => _transforms.Count < MAX_SIMULATENOUS_PEOPLE;

    public void Initialize(float startTime) => _currentTime = startTime;

    public double GetCurrentTime() => _currentTime;

    /// <summary>Gives a unit its slot, for as long as its node lives. A unit refused for want of room never moves.</summary>
    public int AddNewUnit(Node visual)
    {
        // The views are made anew for each city, and would use up the slots in some dozens of journeys.
        for (var handle = 0; handle < _transforms.Count; handle++)
        {
            if (!_transforms[handle].IsDestroyed || _activities[handle] != Activity.Idle) continue;

            (_transforms[handle], _segments[handle]) = (visual, default);
            return handle;
        }

        if (!CanCreateMoreUnits)
        {
            Log.Error("MAX SIMULTANEOUS PEOPLE achieved. It's impossible to create more");
            return UnitWalkController.NO_JOB_HANDLE;
        }

        _segments.Add(default);
        _activities.Add(Activity.Idle);
        _transforms.Add(visual);
        return _transforms.Count - 1;
    }

    public UnitWalkSegment GetSegment(int handle) => HasSlot(handle) ? _segments[handle] : default;

    public void SetSegment(int handle, in UnitWalkSegment segment)
    {
        if (HasSlot(handle)) _segments[handle] = segment;
    }

    public void AddUnitActive(UnitWalkController unit)
    {
        if (!HasSlot(unit.JobHandle)) return;

        if (ActivityOf(unit) == Activity.Idle) _activeUnits.Add(unit);
        _activities[unit.JobHandle] = Activity.Walking;
    }

    /// <summary>The unit leaves the active ones at the end of the next event pass.</summary>
    public void RemoveUnitActive(UnitWalkController unit)
    {
        if (ActivityOf(unit) == Activity.Walking) _activities[unit.JobHandle] = Activity.Stopping;
    }

    public bool IsUnitActiveOrPending(UnitWalkController unit) => ActivityOf(unit) != Activity.Idle;

    /// <summary>Ends at most one segment for each unit. A unit set walking meanwhile waits for the next pass.</summary>
    public void ProcessEvents()
    {
        for (int i = 0, count = _activeUnits.Count; i < count && i < _activeUnits.Count; i++)
        {
            var unit = _activeUnits[i];
            if (ActivityOf(unit) == Activity.Walking && _segments[unit.JobHandle].EndTime < _currentTime)
                unit.OnSegmentCompleted();
        }

        DropStoppedUnits();
    }

    /// <summary>
    /// Advances the clock and places the units. That takes too little time for worker threads to gain anything.
    /// </summary>
    public void StartJob(float deltaTime)
    {
        _currentTime += deltaTime;
        UnitWalkJob.Execute(CollectionsMarshal.AsSpan(_segments), CollectionsMarshal.AsSpan(_transforms), _currentTime);
    }

    /// <summary>Stops everyone. Handles and the clock stay.</summary>
    public void Reset()
    {
        foreach (var unit in _activeUnits) unit.ForceStopWalk();
        DropStoppedUnits();
    }

    /// <summary>Lets go of every unit when the scene ends.</summary>
    public void Finish()
    {
        _activeUnits.Clear();
        _segments.Clear();
        _transforms.Clear();
        _activities.Clear();
    }

    private void DropStoppedUnits()
    {
        var kept = 0;
        for (var i = 0; i < _activeUnits.Count; i++)
        {
            var unit = _activeUnits[i];
            if (ActivityOf(unit) == Activity.Stopping) _activities[unit.JobHandle] = Activity.Idle;
            else if (kept++ != i) _activeUnits[kept - 1] = unit;
        }

        _activeUnits.RemoveRange(kept, _activeUnits.Count - kept);
    }

    private bool HasSlot(int handle) => (uint)handle < (uint)_segments.Count;

    private Activity ActivityOf(UnitWalkController unit) => HasSlot(unit.JobHandle) ? _activities[unit.JobHandle] : Activity.Idle;
}
