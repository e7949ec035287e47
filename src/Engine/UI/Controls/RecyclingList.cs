namespace Brantol.Engine.UI;

/// <summary>A long upright list that has cells only for the rows in view, and uses them again as it scrolls.</summary>
public sealed class RecyclingList : UiComponent
{
    private readonly List<float> _tops = [0];
    private readonly List<(int Index, Node Cell)> _shown = [];
    private readonly List<Node> _spare = [];
    private readonly Dictionary<Node, Blueprint> _madeFrom = [];
    private (int First, int End) _range;

    /// <summary>Its content must have no layout: the list places the cells itself.</summary>
    public required ScrollView View { get; init; }

    public float Spacing { get; init; }
    public IRecyclingListSource? Source { get; set; }

    /// <summary>Asks the source for everything again, and goes to a position from 0 at the top to 1 at the bottom.</summary>
    public void Reload(float position = 0)
    {
        Show(0, 0);
        _tops.RemoveRange(1, _tops.Count - 1);
        var count = Source?.GetNumberOfCells(this) ?? 0;
        for (var i = 0; i < count; i++) _tops.Add(_tops[i] + Source!.GetCellViewSize(this, i) + Spacing);

        View.Content.SetSize(Axis.Vertical, MathF.Max(0, _tops[^1] - Spacing));
        View.VerticalPosition = 1 - position;
        ShowRowsInView();
    }

    /// <summary>A cell that has scrolled out of view, or else a new one.</summary>
    public T TakeCell<T>(Blueprint blueprint) where T : class
    {
        var index = _spare.Count - 1;
        while (index >= 0 && _madeFrom[_spare[index]] != blueprint) index--;

        var cell = index < 0 ? blueprint.Instantiate(View.Content) : _spare[index];
        if (index >= 0) _spare.RemoveAt(index);
        _madeFrom[cell] = blueprint;
        cell.SetActive(true);
        return cell.Require<T>();
    }

    protected override void OnLateUpdate() => ShowRowsInView();

    private void ShowRowsInView()
    {
        // One row more on each side, since the view may still move later in this frame.
        var top = View.Offset.Y;
        Show(Math.Max(0, RowAt(top) - 1), Math.Min(_tops.Count - 1, RowAt(top + View.Rect.Height) + 2));
    }

    private int RowAt(float offset) => _tops.BinarySearch(offset) switch
    {
        < 0 and var next => ~next - 1,
        var exact => exact,
    };

    private void Show(int first, int end)
    {
        var before = _range;
        if (before == (first, end)) return;

        _range = (first, end);
        for (var i = _shown.Count - 1; i >= 0; i--)
        {
            var (index, cell) = _shown[i];
            if (index >= first && index < end) continue;

            _shown.RemoveAt(i);
            cell.SetActive(false);
            _spare.Add(cell);
        }

        for (var index = first; index < end; index++)
        {
            if (index < before.First || index >= before.End) ShowRow(index);
        }
    }

    private void ShowRow(int index)
    {
        var cell = (UiNode)Source!.GetCellView(this, index).Node;
        (cell.AnchorMin, cell.AnchorMax, cell.Pivot) = (Vector2.UnitY, Vector2.One, new Vector2(0.5f, 1));
        cell.SizeDelta = new Vector2(0, _tops[index + 1] - _tops[index] - Spacing);
        cell.AnchoredPosition = new Vector2(0, -_tops[index]);
        _shown.Add((index, cell));
    }
}
