/*
 * Keeps real nodes behind immediate-mode calls, so that their state outlives the pass that
 * described them. In each pass Gui asks the open widget for its children in order through
 * NextChild, which hands back the one kept from last time if the kind matches, or builds another.
 * Close ends the widget's pass and must come before its next one. Control events only raise a
 * flag, which TakeChange hands to the next call.
 */
namespace Brantol.Engine.UI;

/// <summary>The real UI behind one immediate-mode call. It is kept while the same kind of call comes at the same place.</summary>
internal sealed class GuiWidget
{
    private const float Gap = 4;
    private const float ControlHeight = 26;

    private static readonly PanelSprite Rounded = new(5);
    private static readonly Color BoxColor = new(0.07f, 0.09f, 0.17f, 0.85f);
    private static readonly Color ButtonColor = new(0.24f, 0.31f, 0.55f, 1);
    private static readonly Color WellColor = new(0.02f, 0.03f, 0.08f, 1);
    private static readonly Color MarkColor = new(0.36f, 0.55f, 0.94f, 1);

    private readonly List<GuiWidget> _children = [];
    /// <summary>
    /// Where children go: the node itself, except in a scroll, where it is the content node below
    /// it.
    /// </summary>
    private readonly UiNode _content;
    private int _used;
    private bool _wasChanged;

    public GuiWidget(GuiWidgetKind kind)
    {
        Kind = kind;
        _content = Node = new UiNode(kind.ToString());
        Element = Node.Add(new LayoutElement());
        // Root and Space have no case and stay bare. With no layout group on the root, areas keep
        // the place that BeginArea gives them.
        switch (kind)
        {
            case GuiWidgetKind.Row or GuiWidgetKind.Column:
                Paint(BoxColor);
                Node.Add(Stack(kind == GuiWidgetKind.Row ? Axis.Horizontal : Axis.Vertical));
                break;
            case GuiWidgetKind.Scroll:
                _content = BuildScroll();
                break;
            case GuiWidgetKind.Label:
                Label = Node.Add(new Label { Wraps = true, IsRich = false });
                break;
            case GuiWidgetKind.Box:
                Label = Caption(BoxColor);
                break;
            case GuiWidgetKind.Button:
                Label = Caption(ButtonColor);
                Node.Add(new Button()).Clicked += () => _wasChanged = true;
                break;
            case GuiWidgetKind.TextField:
                Node.Add(new TextField { Label = Label = Caption(WellColor) }).Edited += _ => _wasChanged = true;
                break;
            case GuiWidgetKind.Toggle:
                Paint(WellColor);
                Node.Add(new Toggle { Mark = Inlay().Node }).ValueChanged += _ => _wasChanged = true;
                break;
            case GuiWidgetKind.Slider:
                Paint(WellColor);
                // A slider has no text or layout to measure, so this minimum is what keeps it from
                // collapsing.
                Element.MinSize = new Vector2(ControlHeight * 2, ControlHeight);
                var slider = Node.Add(new Slider { Fill = Inlay() });
                slider.ValueChanged += _ => _wasChanged = true;
                Node.Add(new SliderGrip(slider));
                break;
        }
    }

    public GuiWidgetKind Kind { get; }
    public UiNode Node { get; }
    public LayoutElement Element { get; }
    public Label? Label { get; }

    /// <summary>Where a scroll last told its caller that it stood.</summary>
    public Vector2 ScrollPosition { get; set; }

    /// <summary>Whether the player used it since this was last asked.</summary>
    public bool TakeChange()
    {
        var wasChanged = _wasChanged;
        _wasChanged = false;
        return wasChanged;
    }

    /// <summary>
    /// Needs a graphic and a stack on the node itself, as rows and columns have. The graphic is
    /// switched off, not removed, since the next pass may box the same widget.
    /// </summary>
    public void SetBoxed(bool isBoxed)
    {
        Node.Graphic!.Enabled = isBoxed;
        Node.Get<StackLayout>()!.Padding = isBoxed ? Gap : 0;
    }

    public GuiWidget NextChild(GuiWidgetKind kind)
    {
        // Another kind here means that the calls have changed, so everything from this place on
        // goes. If Label, Button and Slider were kept and the second call is now a Toggle, both
        // Button and Slider are destroyed, and a Slider called next starts afresh.
        if (_used < _children.Count && _children[_used].Kind != kind) DropUnused();
        if (_used == _children.Count)
        {
            _children.Add(new GuiWidget(kind));
            _content.AddChild(_children[^1].Node);
        }

        return _children[_used++];
    }

    public void Close()
    {
        DropUnused();
        _used = 0;
    }

    private static StackLayout Stack(Axis axis) => new(axis) { Spacing = Gap, Stretch = true, Align = Align.Start };

    private void DropUnused()
    {
        for (var i = _used; i < _children.Count; i++) _children[i].Node.Destroy();
        _children.RemoveRange(_used, _children.Count - _used);
    }

    private void Paint(Color color) => Node.Add(new Image { Sprite = Rounded, Color = color });

    /// <summary>
    /// A node has one graphic at most and the background takes it, so the text needs a node of its
    /// own.
    /// </summary>
    private Label Caption(Color background)
    {
        Paint(background);
        Node.Add(Stack(Axis.Vertical)).Padding = new Insets(Gap * 2, Gap);
        var text = new UiNode("Text");
        Node.AddChild(text);
        return text.Add(new Label { Wraps = true, IsRich = false });
    }

    private Image Inlay()
    {
        var inlay = new UiNode("Inlay") { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = new Vector2(-2 * Gap) };
        Node.AddChild(inlay);
        return inlay.Add(new Image { Sprite = Rounded, Color = MarkColor });
    }

    private UiNode BuildScroll()
    {
        // Hangs from the top edge, as wide as the view. No layout group sits above it, so it is
        // its own layout root, which is what lets its fitter set the height.
        var content = new UiNode("Content") { AnchorMin = Vector2.UnitY, AnchorMax = Vector2.One, Pivot = Vector2.UnitY };
        content.Add(Stack(Axis.Vertical));
        content.Add(new ContentFitter { FitsHeight = true });
        Node.AddChild(content);
        Paint(default);
        Node.Add(new ScrollView { Content = content });
        return content;
    }
}
