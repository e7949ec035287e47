using Brantol.Engine.Input;

namespace Brantol.Engine.UI;

/// <summary>Shows one text out of several, and opens a list of them all when it is clicked.</summary>
public sealed class DropDown : Control, IClickHandler
{
    private readonly List<string> _options = [];
    private readonly List<Node> _rows = [];

    public event Action<int>? ValueChanged;

    public required Label Caption { get; init; }

    /// <summary>The child that is shown while it is open.</summary>
    public required UiNode Popup { get; init; }

    /// <summary>Where in the popup the rows go.</summary>
    public required UiNode RowContainer { get; init; }

    /// <summary>A row: a button with a label in it.</summary>
    public required Blueprint Row { get; init; }

    public IReadOnlyList<string> Options => _options;

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            var before = field;
            field = Math.Clamp(value, 0, Math.Max(0, _options.Count - 1));
            Caption.Text = _options.Count > 0 ? _options[field] : "";
            if (field != before) ValueChanged?.Invoke(field);
        }
    }

    public void SetOptions(IEnumerable<string> options)
    {
        foreach (var row in _rows) row.Destroy();
        _rows.Clear();
        _options.Clear();
        foreach (var option in options) AddOption(option);
        Value = 0;
    }

    public void OnPointerClick(PointerEvent pointer) => Popup.SetActive(IsUsable && !Popup.ActiveSelf);

    protected override void OnUpdate()
    {
        if (Pointer.WentDown && !UiSystem.Current.PointerEvent.Hovered.Contains(Node)) Popup.SetActive(false);
    }

    private void AddOption(string option)
    {
        var index = _options.Count;
        var row = Row.Instantiate(RowContainer);
        row.Name = option;
        row.GetInChildren<Label>(includeInactive: true)!.Text = option;
        row.Require<Button>().Clicked += () =>
        {
            Popup.SetActive(false);
            Value = index;
        };
        _options.Add(option);
        _rows.Add(row);
    }
}
