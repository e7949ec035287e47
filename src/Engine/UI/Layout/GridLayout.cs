namespace Brantol.Engine.UI;

/// <summary>Lays children out in cells of one size, row by row from the top.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set => SetLayoutValue(ref field, value); } = new(100);
    public Vector2 Spacing { get; set => SetLayoutValue(ref field, value); }

    /// <summary>Zero puts as many in a row as fit.</summary>
    public int Columns { get; set => SetLayoutValue(ref field, value); }

    /// <summary>Where the block of cells sits between the sides.</summary>
    public Align Justify { get; set => SetLayoutValue(ref field, value); } = Align.Center;

    // The slack keeps a rounding error from pushing out a column that fits exactly.
    private int ColumnCount =>
        Columns > 0 ? Columns : Math.Max(1, (int)((Room(Axis.Horizontal) + Spacing.X + 0.01f) / (CellSize.X + Spacing.X)));

    private protected override float Measure(Axis axis, List<UiNode> members) => axis == Axis.Horizontal
        ? Span(axis, Columns > 0 ? Columns : members.Count)
        : Span(axis, (members.Count + ColumnCount - 1) / ColumnCount);

    private protected override void Arrange(Axis axis, List<UiNode> members, float start, float room)
    {
        var columns = ColumnCount;
        if (axis == Axis.Horizontal) start += (room - Span(axis, columns)) * Justify.Share();

        for (var i = 0; i < members.Count; i++)
        {
            var cell = axis == Axis.Horizontal ? i % columns : i / columns;
            members[i].Place(axis, start + cell * (CellSize + Spacing).Along(axis), CellSize.Along(axis));
        }
    }

    private float Span(Axis axis, int cells) => cells * CellSize.Along(axis) + Math.Max(0, cells - 1) * Spacing.Along(axis);
}
