using brantol;
using Brantol.Core.Game.Base.Warehouses;
using Brantol.Messaging;

namespace Brantol.Core.Game.Base.Events;

/// <summary>Once a second while enabled, announces new and finished buildings and finishes those whose time is up.</summary>
public sealed class BuildingsEventsDispatcher(
    IWarehouse<Building> buildingsWarehouse, IMessageBus messageBus, BuildingSystem buildingSystem) : IInitializable, ITickable
{
    public float checkCycle = 1;

    private readonly Dictionary<string, BuildingStateNode> _buildingsStateHistory = [];
    private readonly List<Building> _checked = [];
    private readonly HashSet<string> _present = [];
    private readonly List<string> _gone = [];
    private bool _isInitialized;
    private bool _isEnabled;
    private float _timeElapsed;

    public void Initialize()
    {
        if (_isInitialized) return;

        (_isInitialized, _timeElapsed) = (true, 0);
        _checked.AddRange(buildingsWarehouse);
        UpdateHistory();
    }

    public void Enable() => (_isEnabled, _timeElapsed) = (true, 0);

    public void Disable() => _isEnabled = false;

    public void Tick()
    {
        if (!_isEnabled || !_isInitialized) return;

        if (_timeElapsed < checkCycle)
        {
            _timeElapsed += Frame.Delta;
            return;
        }

        _timeElapsed = 0;
        CheckForEvents();
    }

    private void CheckForEvents()
    {
        // A copy, since a handler may create or cancel buildings. What it creates is announced by the next check.
        _checked.Clear();
        _checked.AddRange(buildingsWarehouse);
        foreach (var building in _checked)
        {
            CheckIsNew(building);
            CheckFinishedBuilding(building);
        }

        CheckRemoved();
        UpdateHistory();
    }

    private void CheckIsNew(Building building)
    {
        // Another building under a known id: the one seen before was taken away, and its id was used again.
        if (_buildingsStateHistory.TryGetValue(building.Id, out var before) && before.building != building)
            Forget(building.Id);

        if (!_buildingsStateHistory.ContainsKey(building.Id)) messageBus.Notify(new BuildingCreatedEvent(building));
    }

    private void CheckFinishedBuilding(Building building)
    {
        if (!_buildingsStateHistory.TryGetValue(building.Id, out var before)) return;

        if (building.IsBuilding ? TryFinish(building) : before.isBuilding) messageBus.Notify(new BuildingFinishedEvent(building));
    }

    // A negative time left means that the service does not know the building yet.
    private bool TryFinish(Building building) =>
        buildingSystem.CalculateBuildRemainingTime(building.Id, building.Level + 1) == 0
        && buildingSystem.FinishBuild(building.Id, spendResources: true) == ErrorCodes.BuildingsNone;

    /// <summary>
    /// Cancelling a first construction takes the building away. Its construction has stopped, so it is reported finished,
    /// and its entry goes, so that a building made again under its id is reported as created.
    /// </summary>
    private void CheckRemoved()
    {
        _present.Clear();
        foreach (var building in _checked) _present.Add(building.Id);

        _gone.Clear();
        foreach (var id in _buildingsStateHistory.Keys)
            if (!_present.Contains(id)) _gone.Add(id);
        foreach (var id in _gone) Forget(id);
    }

    private void Forget(string id)
    {
        if (_buildingsStateHistory.Remove(id, out var last) && last.isBuilding)
            messageBus.Notify(new BuildingFinishedEvent(last.building));
    }

    private void UpdateHistory()
    {
        foreach (var building in _checked)
            _buildingsStateHistory[building.Id] = new BuildingStateNode(building, building.IsBuilding);
    }

    private readonly record struct BuildingStateNode(Building building, bool isBuilding);
}
