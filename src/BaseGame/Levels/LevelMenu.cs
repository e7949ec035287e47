/*
 * Feeds a recycling list with generated level rows. Initialization fills the data and reloads the
 * list, whose source callbacks then give the row count, the row size and a filled cell for an
 * index.
 */
using Brantol.Core.Game.UI;
using Brantol.Engine.UI;

namespace Brantol.Game;

/// <summary>A long list of numbered levels.</summary>
public sealed class LevelMenu : PlainMenu, IRecyclingListSource
{
    private const int LevelCount = 1000;
    private const float CellSize = 100;

    [Inject] private readonly Container _container = null!;

    private readonly List<LevelData> _dataList = [];

    public required RecyclingList Scroller { get; init; }

    public required Blueprint CellViewBlueprint { get; init; }

    public int GetNumberOfCells(RecyclingList list) => _dataList.Count;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => CellSize;

    public Component GetCellView(RecyclingList list, int dataIndex)
    {
        var cell = list.TakeCell<LevelCellView>(CellViewBlueprint);
        // LevelCellView uses its injected kernel when clicked, so the cell is injected before it
        // is handed out.
        _container.Inject(cell);
        cell.UpdateView(_dataList[dataIndex]);
        return cell;
    }

    protected override void InitializeInternal()
    {
        // A repeated initialization keeps the existing 1000 entries, Level 0 to Level 999.
        if (_dataList.Count > 0) return;

        Scroller.Source = this;
        _dataList.AddRange(Enumerable.Range(0, LevelCount).Select(index => new LevelData { text = $"Level {index}" }));
        Scroller.Reload();
    }
}
