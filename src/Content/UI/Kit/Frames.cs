namespace Brantol.Kes.Content.UI;

/// <summary>The two frames that menus come in, and their title band.</summary>
public static class Frames
{
    extension(IUiElement parent)
    {
        /// <summary>A panel down the right side of the window, which leaves the world in view and in reach.</summary>
        public FrameLook Sheet(string title)
        {
            var inset = new Insets(-Theme.SheetWidth - Theme.Margin, Theme.Margin, Theme.Margin, Theme.Margin);
            var panel = Outer(parent).Named("Sheet").Between(Anchor.BottomRight, Anchor.TopRight, inset);
            return new FrameLook(panel.Rect, panel.TitleBand(title), ListBody(panel));
        }

        /// <summary>
        /// A centred panel over a dimmed window. Without a height it is as high as its body, which then has no list.
        /// </summary>
        public FrameLook Popup(string title, float width = 1100, float height = 0)
        {
            var dimmer = parent.Panel(Theme.Dimmer, radius: 0).Named("Dimmer").Fill();
            var panel = Outer(parent).Named("Popup").At(Anchor.Center).Sized(width, height);
            var band = panel.TitleBand(title);
            var body = height > 0 ? ListBody(panel) : Body(panel.Hug(width: false)).AsColumn(32, padding: 44);
            return new FrameLook(panel.Rect, band, body) { Dimmer = dimmer };
        }

        /// <summary>The dark head of a panel: a title and a close button. More rows may be added under them.</summary>
        public BandLook TitleBand(string title)
        {
            var band = parent.Panel(Theme.Band, Theme.PanelRadius, corners: Corners.Top).Named("TitleBand");
            var head = band.AsColumn(6, new Insets(44, 26, 28, 26)).Row();
            return new BandLook(band, head.Line(title, TextStyle.Title).Named("Title").Grow(), head.CloseButton());
        }
    }

    // Only the shadow: a light fill would show as a fringe around the dark band's corners.
    private static Image Outer(IUiElement parent) =>
        parent.Box().AsColumn(gap: 0)
            .Add(new Image { Sprite = new PanelSprite(Theme.PanelRadius) { Fill = Color.Clear, Shadow = 24 } });

    private static UiNode Body(Image outer) =>
        outer.Panel(Theme.Panel, Theme.PanelRadius, corners: Corners.Bottom).Named("Body").Rect;

    private static UiNode ListBody(Image outer) => Body(outer).AsColumn(Theme.Padding, new Insets(0, Theme.Padding, 0, 8)).Grow();
}
