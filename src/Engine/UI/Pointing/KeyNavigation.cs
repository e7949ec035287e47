using Brantol.Engine.Input;

namespace Brantol.Engine.UI;

/// <summary>Lets the keys stand in for the mouse: the arrows select an element, and Enter presses it for one frame.</summary>
internal sealed class KeyNavigation(Predicate<Node> accepts)
{
    private UiNode? _selected;

    /// <summary>Where the keys point, or null while the mouse does.</summary>
    public Vector2? Position { get; private set; }

    public bool WentDown { get; private set; }
    public bool WentUp { get; private set; }

    private static Vector2 Direction => new(
        (Keyboard.WentDown(Key.Right) ? 1 : 0) - (Keyboard.WentDown(Key.Left) ? 1 : 0),
        (Keyboard.WentDown(Key.Up) ? 1 : 0) - (Keyboard.WentDown(Key.Down) ? 1 : 0));

    public void Read()
    {
        (WentUp, WentDown) = (WentDown, false);
        if (WentUp) return;

        if (_selected is not null && !CanReach(_selected)) _selected = null;
        if (Pointer.IsDown || Pointer.WentUp || Pointer.Delta != Vector2.Zero) _selected = null;
        else if (Direction != Vector2.Zero) _selected = FindNext(Direction) ?? _selected;

        Position = _selected is null ? null : MiddleOf(_selected);
        WentDown = _selected is not null && Keyboard.WentDown(Key.Enter);
    }

    private static Vector2 MiddleOf(UiNode node) => node.ScreenRect.Center;

    /// <summary>The nearest element in a direction or, with none selected, the nearest to the screen's middle.</summary>
    private UiNode? FindNext(Vector2 direction)
    {
        var candidates = UiSystem.Current.SortCanvases()
            .SelectMany(canvas => canvas.Rect.GetAllInChildren<Component>())
            .Where(component => component is IPressHandler or IClickHandler)
            .Select(component => component.Node)
            .OfType<UiNode>()
            .Distinct()
            .ToList()
            .FindAll(CanReach);
        if (_selected is null) return candidates.MinBy(node => Vector2.Distance(MiddleOf(node), Screen.Size / 2));

        var from = MiddleOf(_selected);
        return candidates.Where(node => Along(node) >= 1).MaxBy(node => Along(node) / (MiddleOf(node) - from).LengthSquared());

        float Along(UiNode node) => Vector2.Dot(MiddleOf(node) - from, direction);
    }

    // A text field is left to the mouse, because Enter ends its editing.
    private bool CanReach(UiNode node) =>
        node is { IsDestroyed: false, ActiveInHierarchy: true }
        && node.Get<Control>() is not (TextField or { IsUsable: false })
        && PointerModule.FindPressTarget(Ui.HitTest(MiddleOf(node))) == node
        && accepts(node);
}
