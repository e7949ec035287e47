/*
 * Keeps the building its row shows and hands it to the callback on a click, which does nothing
 * until both SetData and SetCallback have run.
 */
using Brantol.Core;
using Brantol.Engine.UI;

namespace Brantol.Game;

/// <summary>A row of the building list.</summary>
public sealed class BuildingCellView : Component
{
    private Building? _building;
    private OnSelectedBuilding? _callback;

    public delegate void OnSelectedBuilding(Building building);

    public required Label Text { get; init; }

    public void SetData(Building building) => (_building, Text.Text) = (building, $"Building {building.Id}");

    public void SetCallback(OnSelectedBuilding callback) => _callback = callback;

    public void OnCellViewClick()
    {
        if (_building is not null) _callback?.Invoke(_building);
    }

    /// <summary>
    /// A cell that was switched off needs SetCallback again before its clicks count.
    /// </summary>
    protected override void OnDisabled() => _callback = null;
}
