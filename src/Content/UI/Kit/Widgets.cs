namespace Brantol.Kes.Content.UI;

/// <summary>The pieces of a screen that show a state: bars, rings, pills, tiles, lists.</summary>
public static class Widgets
{
    extension(IUiElement parent)
    {
        /// <summary>Has no width of its own: it fills a column, and in a row wants <c>Grow</c> or <c>Wide</c>.</summary>
        public Slider ProgressBar(float height = 18, Color? color = null, Color? track = null)
        {
            var bar = parent.Shape(track ?? Theme.Track).Named("Bar").High(height);
            return bar.Rect.Add(new Slider { Fill = bar.Shape(color ?? Theme.Progress).Named("Fill").Fill() });
        }

        /// <summary>A dial that fills clockwise.</summary>
        public Slider Dial(float size, float thickness = 12, Color? color = null, Color? track = null)
        {
            var ring = new PanelSprite(PanelSprite.Round) { Fill = Color.Clear, Outline = thickness };
            var dial = parent.Icon(ring, size, track ?? Theme.Track).Named("Dial");
            var fill = dial.Icon(ring, size, color ?? Theme.Progress).Named("Fill").Fill();
            fill.FillMethod = FillMethod.Clockwise;
            return dial.Rect.Add(new Slider { Fill = fill });
        }

        /// <summary>A word or figure on a capsule that is as wide as it needs.</summary>
        public PillLook Pill(string text, Color color, Sprite? icon = null, float height = 48, TextStyle? style = null)
        {
            var side = height * 0.42f;
            var padding = new Insets(icon is null ? side : side * 0.6f, 0, side, 0);
            var back = parent.Shape(color).Named("Pill").High(height).AsRow(height / 6, padding, Align.Center);
            var picture = icon is null ? null : back.Icon(icon, height * 0.72f);
            return new PillLook(back, back.Line(text, style ?? TextStyle.Tag), picture);
        }

        /// <summary>A red mark on its parent's top-right corner, with a count or a sign.</summary>
        public PillLook Badge(string text = "!")
        {
            var back = parent.Shape(Theme.Alert).Named("Badge").At(Anchor.TopRight, 12, 12).AtLeast(48, 48).Hug();
            back.Sprite = new PanelSprite(PanelSprite.Round) { Shadow = 6 };
            return new PillLook(back.AsRow(0, new Insets(12, 0), Align.Center), back.Line(text, TextStyle.Tag), null);
        }

        public TileLook IconTile(Sprite? icon, float size = 128, Color? color = null)
        {
            var tile = parent.Shape(color ?? Theme.Tile, size * 0.17f).Named("Tile").Sized(size);
            return new TileLook(tile, tile.Icon(icon).Fill(size * 0.11f));
        }

        /// <summary>
        /// A column that scrolls, and takes the room that its own column has left. Rows go in its <c>Content</c>.
        /// </summary>
        public ScrollView ScrollList(float gap = Theme.Gap, Insets? padding = null)
        {
            var view = parent.ScrollArea();
            view.Content.AsColumn(gap, padding ?? new Insets(32, 0, 32, 32)).Hug(width: false);
            return view;
        }

        /// <summary>A row that scrolls sideways. It needs a height.</summary>
        public ScrollView ScrollRow(float gap = Theme.Gap, Insets padding = default)
        {
            var area = parent.Panel(Color.Clear).Named("List");
            var content = area.Box("Content").Between(Anchor.BottomLeft, Anchor.TopLeft).AsRow(gap, padding, stretch: true);
            content.Hug(height: false).Pivot = Anchor.Left;
            return area.Rect.Add(new ScrollView { Content = content, Horizontal = true, Vertical = false });
        }

        /// <summary>An upright scroll view with its bar, whose content has no layout and no height yet.</summary>
        public ScrollView ScrollArea()
        {
            var area = parent.Panel(Color.Clear).Named("List").Grow();
            var content = area.Box("Content").Between(Anchor.TopLeft, Anchor.TopRight).With(it => it.Pivot = Anchor.Top);
            var view = area.Rect.Add(new ScrollView { Content = content });

            var track = area.Panel(Color.Clear).Named("ScrollBar")
                .Between(Anchor.BottomRight, Anchor.TopRight, new Insets(-28, 4, 4, 24));
            var handle = track.Shape(Theme.Disabled).Named("Handle").Fill(new Insets(7, 0)).Hidden();
            track.Rect.Add(new ScrollBar { View = view, Handle = handle.Rect });
            return view;
        }

        /// <summary>A burst of small stars from its parent's middle, each time it is played.</summary>
        public UiParticles Sparks(Sprite? sprite = null) =>
            parent.Box("Sparks").At(Anchor.Center).Add(new UiParticles { Sprite = sprite ?? Icons.Star });
    }
}
