namespace Brantol.Engine.UI;

/// <summary>What a <see cref="RecyclingList"/> shows.</summary>
public interface IRecyclingListSource
{
    int GetNumberOfCells(RecyclingList list);

    float GetCellViewSize(RecyclingList list, int dataIndex);

    /// <summary>Fills and returns a cell taken with <see cref="RecyclingList.TakeCell{T}"/>.</summary>
    Component GetCellView(RecyclingList list, int dataIndex);
}
