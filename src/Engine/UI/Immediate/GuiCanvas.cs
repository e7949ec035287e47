namespace Brantol.Engine.UI;

/// <summary>
/// Runs a function every frame that describes its widgets anew through <see cref="Gui"/>, in screen pixels, over all else.
/// </summary>
public sealed class GuiCanvas(Action draw) : Component
{
    private const int SortingOrder = 30_000;

    private GuiWidget? _root;

    public float FontSize { get; set; } = 15;

    protected override void OnEnabled()
    {
        if (_root is null)
        {
            _root = new GuiWidget(GuiWidgetKind.Root);
            _root.Node.Add(new Canvas { SortingOrder = SortingOrder, OverrideSorting = true });
            Node.AddChild(_root.Node);
        }

        _root.Node.SetActive(true);
    }

    protected override void OnDisabled()
    {
        if (Node.ActiveInHierarchy) _root?.Node.SetActive(false);
    }

    protected override void OnLateUpdate() => Gui.Run(_root!, FontSize, draw);
}
