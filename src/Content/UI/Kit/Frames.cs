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
            var panel = Body(parent).Named("Sheet").Between(Anchor.BottomRight, Anchor.TopRight, inset);
            return new FrameLook(panel, panel.TitleBand(title), panel.Column(Theme.Padding, new Insets(0, Theme.Padding, 0, 8)).Named("Body").Grow());
        }

        /// <summary>A centred panel over a dimmed window. Without a height it is as high as its body, which then has no list.</summary>
        public FrameLook Popup(string title, float width = 1100, float height = 0)
        {
            var dimmer = parent.Panel(Theme.Dimmer, radius: 0).Named("Dimmer").Fill();
            var panel = Body(parent).Named("Popup").At(Anchor.Center).Sized(width, height);
            var band = panel.TitleBand(title);
            var body = height > 0 ? panel.Column(Theme.Padding, new Insets(0, Theme.Padding, 0, 8)).Grow()
                : panel.Hug(width: false).Column(32, padding: 44);
            return new FrameLook(panel, band, body.Named("Body")) { Dimmer = dimmer };
        }

        /// <summary>The dark head of a panel: a title and a close button. More rows may be added under them.</summary>
        public BandLook TitleBand(string title)
        {
            var band = parent.Panel(Theme.Band, Theme.PanelRadius, corners: Corners.Top).Named("TitleBand");
            var head = band.AsColumn(6, new Insets(44, 26, 28, 26)).Row();
            return new BandLook(band, head.Line(title, TextStyle.Title).Named("Title").Grow(), head.CloseButton());
        }
    }

    private static Image Body(IUiElement parent) => parent.Panel(Theme.Panel, Theme.PanelRadius, shadow: 24).AsColumn(gap: 0);
}
