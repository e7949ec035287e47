namespace Brantol.Kes.Content.UI;

/// <summary>
/// Sizes and places whatever the kit returned, and hands it back. In a row or column an element is as big as its content unless
/// it is given a size; <see cref="At"/> and <see cref="Fill"/> take it out of the layout.
/// </summary>
public static class Placement
{
    extension<T>(T element) where T : IUiElement
    {
        public T Sized(float width, float height) => element.Wide(width).High(height);

        public T Sized(float side) => element.Sized(side, side);

        public T Wide(float width) => element.With(it => it.Rect.SizeDelta = it.Rect.SizeDelta with { X = width });

        public T High(float height) => element.With(it => it.Rect.SizeDelta = it.Rect.SizeDelta with { Y = height });

        public T AtLeast(float width, float height) =>
            element.With(it => Part<LayoutElement>(it).MinSize = new Vector2(width, height));

        /// <summary>Takes a share of the room that its row or column has left.</summary>
        public T Grow(float share = 1) => element.With(it => Part<LayoutElement>(it).Grow = share);

        /// <summary>Puts that place of it on the same place of its parent, moved rightwards and upwards.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            var rect = Float(element);
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
            rect.AnchoredPosition = new Vector2(x, y);
            return element;
        }

        public T Fill(Insets inset = default) => element.Between(Anchor.BottomLeft, Anchor.TopRight, inset);

        /// <summary>Stretches it between two places of its parent, less the insets.</summary>
        public T Between(Vector2 from, Vector2 to, Insets inset = default)
        {
            var rect = Float(element);
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Vector2.Min(from, to), Vector2.Max(from, to), Anchor.Center);
            rect.SizeDelta = -new Vector2(inset.Along(Axis.Horizontal), inset.Along(Axis.Vertical));
            rect.AnchoredPosition = new Vector2(inset.Left - inset.Right, inset.Bottom - inset.Top) / 2;
            return element;
        }

        /// <summary>Sizes an element that is in no row or column to its content.</summary>
        public T Hug(bool width = true, bool height = true) =>
            element.With(it => it.Rect.Add(new ContentFitter { FitsWidth = width, FitsHeight = height }));

        /// <summary>Lays its children out from the left, each centred in its height.</summary>
        public T AsRow(float gap = Theme.Gap, Insets padding = default, Align justify = Align.Start, bool stretch = false) =>
            element.With(it => it.Rect.Add(
                new StackLayout(Axis.Horizontal) { Spacing = gap, Padding = padding, Justify = justify, Stretch = stretch }));

        /// <summary>
        /// Lays its children out from the top. Those without a width fill it, unless told not to; the others are centred.
        /// </summary>
        public T AsColumn(float gap = Theme.Gap, Insets padding = default, Align justify = Align.Start, bool stretch = true) =>
            element.With(it => it.Rect.Add(
                new StackLayout(Axis.Vertical) { Spacing = gap, Padding = padding, Justify = justify, Stretch = stretch }));

        public T Named(string name) => element.With(it => it.Rect.Name = name);

        public T Hidden() => element.With(it => it.Rect.SetActive(false));

        /// <summary>Sets anything else on it without leaving the chain.</summary>
        public T With(Action<T> change)
        {
            change(element);
            return element;
        }
    }

    /// <summary>The element's canvas group, added if it has none.</summary>
    public static CanvasGroup Group(this IUiElement element) => Part<CanvasGroup>(element);

    private static TPart Part<TPart>(IUiElement element) where TPart : Component, new() =>
        element.Rect.Get<TPart>() ?? element.Rect.Add<TPart>();

    private static UiNode Float(IUiElement element)
    {
        Part<LayoutElement>(element).IgnoreLayout = true;
        return element.Rect;
    }
}
