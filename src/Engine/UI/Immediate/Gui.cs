namespace Brantol.Engine.UI;

/// <summary>
/// Immediate-mode widgets for developers' tools, called from a <see cref="GuiCanvas"/>. A width of zero shares the row.
/// </summary>
public static class Gui
{
    private static Pass Current => Runtime.Local<Pass>();

    /// <summary>Opens a boxed row or column at a place measured from the screen's top-left corner.</summary>
    public static void BeginArea(float x, float y, float width, float height, Axis direction = Axis.Vertical)
    {
        var area = Begin(direction == Axis.Horizontal ? GuiWidgetKind.Row : GuiWidgetKind.Column);
        area.SetBoxed(true);
        area.Node.Place(Axis.Horizontal, x, width);
        area.Node.Place(Axis.Vertical, y, height);
    }

    public static void BeginRow(bool boxed = false) => Begin(GuiWidgetKind.Row).SetBoxed(boxed);

    public static void BeginColumn(bool boxed = false) => Begin(GuiWidgetKind.Column).SetBoxed(boxed);

    /// <summary>
    /// Opens a column that scrolls and keeps its own position. Without a height it takes the room that is left.
    /// </summary>
    public static void BeginScroll(float height = 0)
    {
        var element = Begin(GuiWidgetKind.Scroll, height: height).Element;
        element.Grow = height > 0 ? 0 : 1;
    }

    /// <summary>
    /// The same at a position that the caller keeps: a position that the caller has changed moves the view, and the one
    /// returned is where the player has moved it since.
    /// </summary>
    public static Vector2 BeginScroll(Vector2 position, float height = 0)
    {
        BeginScroll(height);
        var widget = Current.Open.Peek();
        var view = widget.Node.Get<ScrollView>()!;
        if (position != widget.ScrollPosition) view.Offset = position;
        return widget.ScrollPosition = view.Offset;
    }

    /// <summary>Closes the area, row, column or scroll opened last.</summary>
    public static void End() => Current.Open.Pop().Close();

    public static void Space(float size) => Next(GuiWidgetKind.Space, size, size);

    public static void Box(string text = "", float height = 0) => Next(GuiWidgetKind.Box, height: height).Label!.Text = text;

    public static void Label(string text, float width = 0) => Next(GuiWidgetKind.Label, width).Label!.Text = text;

    /// <summary>True in the frame in which it was clicked. Its node is named by its text.</summary>
    public static bool Button(string text, float width = 0, Align align = Align.Center)
    {
        var button = Next(GuiWidgetKind.Button, width);
        (button.Node.Name, button.Label!.Text, button.Label.Align) = (text, text, align);
        return button.TakeChange();
    }

    public static bool Toggle(bool value, float size = 24)
    {
        var widget = Next(GuiWidgetKind.Toggle, size, size);
        var toggle = widget.Node.Get<Toggle>()!;
        if (!widget.TakeChange()) toggle.SetWithoutNotice(value);
        return toggle.IsOn;
    }

    public static string TextField(string text, float width = 0)
    {
        var widget = Next(GuiWidgetKind.TextField, width);
        var field = widget.Node.Get<TextField>()!;
        if (widget.TakeChange()) return field.Text;

        // What is being typed stays, even while it does not yet parse back to the caller's value.
        if (!field.HasFocus) field.Text = text;
        return text;
    }

    public static float Slider(float value, float min, float max, float width = 0)
    {
        var widget = Next(GuiWidgetKind.Slider, width);
        var slider = widget.Node.Get<Slider>()!;
        (slider.MinValue, slider.MaxValue) = (min, max);
        if (!widget.TakeChange()) slider.SetWithoutNotice(value);
        return slider.Value;
    }

    internal static void Run(GuiWidget root, float fontSize, Action draw)
    {
        var pass = Current;
        pass.FontSize = fontSize;
        pass.Open.Push(root);
        try
        {
            draw();
        }
        finally
        {
            while (pass.Open.Count > 0) End();
        }
    }

    private static GuiWidget Begin(GuiWidgetKind kind, float height = 0)
    {
        var widget = Next(kind, height: height);
        Current.Open.Push(widget);
        return widget;
    }

    private static GuiWidget Next(GuiWidgetKind kind, float width = 0, float height = 0)
    {
        if (!Current.Open.TryPeek(out var parent)) throw new InvalidOperationException("No GuiCanvas is drawing.");

        var widget = parent.NextChild(kind);
        widget.Element.PreferredSize = new Vector2(width > 0 ? width : -1, height > 0 ? height : -1);
        if (kind != GuiWidgetKind.Scroll) widget.Element.Grow = parent.Kind == GuiWidgetKind.Row && width <= 0 ? 1 : 0;
        widget.Label?.FontSize = Current.FontSize;
        return widget;
    }

    private sealed class Pass
    {
        public Stack<GuiWidget> Open { get; } = [];
        public float FontSize { get; set; }
    }
}
