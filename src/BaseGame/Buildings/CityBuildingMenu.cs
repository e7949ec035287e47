/*
 * Turns each button into one call on the building service and writes the returned code to the
 * result label. Buttons that act on a building go through Operate, which needs a selection, while
 * the two create buttons go through Create, which needs a template from the dropdown. The
 * selection comes from a click on a list cell and is shared by the stats, the time label and the
 * operations. Independently of the buttons, OnUpdate advances the service's time, finishes due
 * constructions and updates boosts in each frame.
 */
using brantol;
using Brantol.Core;
using Brantol.Core.Game.UI;
using Brantol.Engine.UI;

namespace Brantol.Game;

/// <summary>A test screen that drives every operation of the building service and shows the outcomes as plain text.</summary>
public sealed class CityBuildingMenu : PlainMenu, IRecyclingListSource
{
    private const string NoSelection = "NO BUILDING SELECTED";
    private const float CellSize = 200;

    [Inject] private readonly BuildingSystem _buildingSystem = null!;
    [Inject] private readonly IGameStaticModel _gameStaticModel = null!;
    [Inject] private readonly UserController _userController = null!;

    /// <summary>
    /// Differs from the (null, 0, 0) that RefreshTimeLeft builds without a selection, so the first
    /// comparison after a reset fails and the label gets written.
    /// </summary>
    private static readonly (Building?, int, int) NothingShown = (null, -1, -1);

    private Building? _selectedBuilding;
    private (Building? Building, int Build, int Boost) _shownTimes = NothingShown;

    public required RecyclingList BuildingsScroller { get; init; }

    public required Blueprint BuildingsCellViewBlueprint { get; init; }

    public required DropDown TemplateIdDropdown { get; init; }

    public required Label TimeLeftLabel { get; init; }

    public required Label StatsLabel { get; init; }

    public required Label ResultLabel { get; init; }

    public required Label ResourcesLabel { get; init; }

    public int GetNumberOfCells(RecyclingList list) => _buildingSystem.buildings.Count;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => CellSize;

    /// <summary>
    /// The name, building and callback are set on each request, since a cell that was switched off
    /// has lost its callback and may have shown another building.
    /// </summary>
    public Component GetCellView(RecyclingList list, int dataIndex)
    {
        var cell = list.TakeCell<BuildingCellView>(BuildingsCellViewBlueprint);
        cell.Node.Name = $"Cell {dataIndex}";
        cell.SetData(_buildingSystem.buildings[dataIndex]);
        cell.SetCallback(SetSelectedBuilding);
        return cell;
    }

    public void SetSelectedBuilding(Building? building)
    {
        _selectedBuilding = building;
        RefreshStats();
    }

    public void RefreshStats() => StatsLabel.Text =
        _selectedBuilding is { } building
            ? $"{building.Id}, template: {building.TemplateId}, level: {building.Level}"
            : NoSelection;

    public void RefreshResources() => ResourcesLabel.Text =
        string.Join(", ", _gameStaticModel.Resources.Select(id => $"{id}: {_userController.GetResourceAmount(id)}"));

    public void OnCreateButtonClick() => Create(_buildingSystem.Create);

    public void OnCreateInstantlyButtonClick() => Create(_buildingSystem.CreateInstantly);

    /// <summary>
    /// Build gets the current level, whereas the remaining time is asked for the level being built:
    /// a building at level 2 passes 2 here and 3 in RefreshTimeLeft.
    /// </summary>
    public void OnBuildButtonClick() => Operate(building => _buildingSystem.Build(building.Id, building.Level, true));

    public void OnBuildInstantlyButtonClick() =>
        Operate(building => _buildingSystem.BuildInstantly(building.Id, building.Level, true));

    public void OnFinishBuildInstantlyButtonClick() =>
        Operate(building => _buildingSystem.FinishBuildInstantly(building.Id, true));

    public void OnBoostProductionButtonClick() => Operate(building => _buildingSystem.BoostProduction(building.Id));

    /// <summary>
    /// A level still below zero after a successful cancel means a first construction, which takes
    /// the building away, so the selection and the list must let go of it. Cancelling an upgrade
    /// leaves both as they are.
    /// </summary>
    public void OnCancelButtonClick()
    {
        if (!Operate(building => _buildingSystem.CancelBuild(building.Id)) || _selectedBuilding is not { Level: < 0 }) return;

        SetSelectedBuilding(null);
        BuildingsScroller.Reload();
    }

    /// <summary>
    /// CollectResources returns an amount and not an error code, so this does not go through
    /// Operate and writes its own result text.
    /// </summary>
    public void OnCollectResourcesButtonClick()
    {
        if (RequireSelection() is not { } building) return;

        var amount = _buildingSystem.CollectResources(building.Id);
        ResultLabel.Text = $"SUCCESS, resources collected: {amount}, resource id: {building.GetResourceProduced(building.Level)}";
        RefreshResources();
    }

    /// <summary>
    /// The source must be set and the service initialised before Reload, because the list asks this
    /// screen for its cell count and cells. The shown times are reset together with the cleared
    /// label; otherwise equal times would leave it blank.
    /// </summary>
    protected override void InitializeInternal()
    {
        BuildingsScroller.Source = this;
        _buildingSystem.Init();
        InitializeTemplateIdsDropdown();
        BuildingsScroller.Reload();
        TimeLeftLabel.Text = ResultLabel.Text = "";
        _shownTimes = NothingShown;
        SetSelectedBuilding(null);
        RefreshResources();
    }

    // The list drops its cells' callbacks while the screen is switched off.
    protected override void PostShow() => BuildingsScroller.Reload();

    protected override void OnUpdate()
    {
        _buildingSystem.UpdateTime();
        for (var i = 0; i < _buildingSystem.buildings.Count; i++)
        {
            var building = _buildingSystem.buildings[i];
            // A boosted building under construction still gets its boost updated while the
            // construction is not complete. In the frame that completes it, the boost waits for
            // the next frame.
            if (building.IsBuilding && _buildingSystem.CheckBuildCompletion(building.Id)) FinishBuild(building);
            else if (building.IsBoosted) _buildingSystem.UpdateBoostState(building.Id);
        }

        RefreshTimeLeft();
    }

    private void InitializeTemplateIdsDropdown() => TemplateIdDropdown.SetOptions(_gameStaticModel.Buildings);

    /// <summary>
    /// An idle building gives 0 for both times, so a selected building without construction or
    /// boost reads "0s" twice, while no selection gives the NoSelection text.
    /// </summary>
    private void RefreshTimeLeft()
    {
        (Building? Building, int Build, int Boost) times = _selectedBuilding is { } building
            ? (building,
                building.IsBuilding ? _buildingSystem.CalculateBuildRemainingTime(building.Id, building.Level + 1) : 0,
                building.IsBoosted ? _buildingSystem.CalculateRemainingBoostTime(building.Id) : 0)
            : (null, 0, 0);

        // Written only when it changes, so that the open screen makes no new text in every frame.
        if (times == _shownTimes) return;

        _shownTimes = times;
        TimeLeftLabel.Text = times.Building is null
            ? NoSelection
            : $"BUILD TIME LEFT: {times.Build}s, BOOST TIME LEFT: {times.Boost}s";
    }

    /// <summary>
    /// Runs from OnUpdate without a click, so its outcome replaces whatever the result label
    /// showed. The stats are redrawn only if the finished building is the selected one.
    /// </summary>
    private void FinishBuild(Building building)
    {
        RefreshResultLabel(_buildingSystem.FinishBuild(building.Id, true));
        if (building == _selectedBuilding) RefreshStats();
    }

    private void Create(Func<string, string, bool, int> create)
    {
        // A dropdown value outside the options gives an empty template id instead of an exception,
        // and the service's code then decides what the label says.
        var templateId = TemplateIdDropdown.Options.ElementAtOrDefault(TemplateIdDropdown.Value) ?? "";
        var code = create(_buildingSystem.GetNewBuildingId(templateId), templateId, true);
        RefreshResultLabel(code);
        if (code != ErrorCodes.BuildingsNone) return;

        RefreshResources();
        BuildingsScroller.Reload();
    }

    /// <summary>
    /// True only if a building was selected and the service returned BuildingsNone.
    /// OnCancelButtonClick relies on this to skip its clean-up after a failure, and on failure the
    /// resources and stats are not redrawn.
    /// </summary>
    private bool Operate(Func<Building, int> operation)
    {
        if (RequireSelection() is not { } building) return false;

        var code = operation(building);
        RefreshResultLabel(code);
        if (code != ErrorCodes.BuildingsNone) return false;

        RefreshResources();
        RefreshStats();
        return true;
    }

    /// <summary>
    /// Besides returning the selection, it writes the error text when there is none, so callers
    /// just return on null.
    /// </summary>
    private Building? RequireSelection()
    {
        if (_selectedBuilding is null) ResultLabel.Text = $"ERROR: {NoSelection}";
        return _selectedBuilding;
    }

    private void RefreshResultLabel(int code) =>
        ResultLabel.Text = code == ErrorCodes.BuildingsNone ? "SUCCESS" : $"ERROR: {code}";
}
