namespace Brantol.Kes.Content.UI;

/// <summary>The plain pieces of a screen. Each is added last under its parent.</summary>
public static class Elements
{
    // Narrower than this, the header would run into a docked sheet.
    private const float MinCanvasWidth = 2560;

    /// <summary>An outermost canvas, 1440 units high in any window at least as wide as 16:9.</summary>
    public static UiNode RootCanvas(this Node parent, string name, int order = 0)
    {
        var root = new UiNode(name);
        root.Add(new CanvasScaler { MinWidth = MinCanvasWidth });
        root.Add(new Canvas { SortingOrder = order });
        return parent.AddChild(root);
    }

    extension(IUiElement parent)
    {
        /// <summary>What a screen stands on: it fills its parent, and has a canvas and a group of its own.</summary>
        public UiNode ScreenRoot(string name) => parent.Box(name).Fill().With(screen =>
        {
            screen.Add<Canvas>();
            screen.Add<CanvasGroup>();
        });

        public UiNode Box(string name = "Box") => parent.Rect.AddChild(new UiNode(name));

        public UiNode Row(float gap = Theme.Gap, Insets padding = default, Align justify = Align.Start, bool stretch = false) =>
            parent.Box("Row").AsRow(gap, padding, justify, stretch);

        public UiNode Column(float gap = Theme.Gap, Insets padding = default, Align justify = Align.Start, bool stretch = true) =>
            parent.Box("Column").AsColumn(gap, padding, justify, stretch);

        /// <summary>With no number of columns, as many as fit.</summary>
        public UiNode Grid(float cellWidth, float cellHeight, int columns = 0, float gap = Theme.Gap) => parent.Box("Grid").With(
            grid => grid.Add(new GridLayout { CellSize = new(cellWidth, cellHeight), Columns = columns, Spacing = new(gap) }));

        /// <summary>Pushes what follows it to the far end of its row or column.</summary>
        public UiNode Spacer() => parent.Box("Spacer").Grow();

        /// <summary>A rounded rectangle whose colour is its tint, so that it can be changed. It stops the pointer.</summary>
        public Image Panel(Color color, float radius = Theme.CardRadius, float shadow = 0, Corners corners = Corners.All) =>
            parent.Box("Panel")
                .Add(new Image { Color = color, Sprite = new PanelSprite(radius) { Shadow = shadow, Corners = corners } });

        /// <summary>Like a panel, but the pointer passes through it.</summary>
        public Image Shape(Color color, float radius = PanelSprite.Round) =>
            parent.Panel(color, radius).Named("Shape").With(shape => shape.IsHitTarget = false);

        public Image Card(string name = "Card") => parent.Box(name).AsCard();

        /// <summary>Makes the element itself a card, as the root of a blueprint needs.</summary>
        public Image AsCard() => parent.Rect.Add(
            new Image { Color = Theme.Card, Sprite = new PanelSprite(Theme.CardRadius) { Outline = 2, OutlineColor = Theme.Tile } });

        public Image Divider() => parent.Shape(Theme.Track).Named("Divider").High(4);

        /// <summary>A picture. One that is given its sprite later shows a plain square until then.</summary>
        public Image Icon(Sprite? sprite, float size = 56, Color? tint = null) =>
            parent.Box("Icon").Sized(size).Add(new Image { Sprite = sprite, Color = tint ?? Color.White, IsHitTarget = false });

        /// <summary>One line, which shrinks when it does not fit.</summary>
        public Label Line(string text, TextStyle style, Align align = Align.Start) => parent.Box("Label").Add(new Label
        {
            Text = text,
            FontSize = style.Size,
            MinFontSize = Theme.SmallestText,
            IsBold = style.IsBold,
            Color = style.Color,
            Align = align,
            Sprites = Icons.InText,
        });

        /// <summary>Text that wraps, and in a column is as high as its lines.</summary>
        public Label Paragraph(string text, TextStyle style, Align align = Align.Start) =>
            parent.Line(text, style, align).With(label => label.Wraps = true);
    }
}
