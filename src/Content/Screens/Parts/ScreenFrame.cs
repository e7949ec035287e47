using Brantol.Kes.Content.UI;
using Brantol.Kes.Game.UI;

namespace Brantol.Kes.Content.Screens;

/// <summary>
/// A hidden screen's standing parts. Fill its body, then add the menu to its root with its animation and close button.
/// </summary>
public sealed record ScreenFrame(UiNode Root, FrameLook Look, CanvasGroup Background, CanvasGroup Content) : IUiElement
{
    /// <summary>The panel, which moves with the animation.</summary>
    public UiNode Rect => Look.Rect;

    public UiNode Body => Look.Body;
    public BandLook Band => Look.Band;
    public Label Title => Band.Title;

    /// <summary>The band's close button, as a menu's <c>CloseButton</c> wants it.</summary>
    public Button Close => Band.Close.Clickable();

    /// <summary>The animation of a popup. It needs no set-up.</summary>
    public MenuAnimation PopUp() => Root.Add(new ShowUpMenuAnimation { Background = Background, Content = Content });

    /// <summary>The animation of a sheet.</summary>
    public MenuAnimation SlideUp() => Root.Add(new SlideBottomMenuAnimation { Background = Background, Content = Content });

    /// <summary>The panel comes on like a television set. Call it last, so that the effect lies over the body.</summary>
    public MenuAnimation SwitchOn()
    {
        Background.Alpha = Content.Alpha = 1;
        var panel = this.Box("Transition").Fill();
        var noise = panel.Icon(new Sprite("pattern_noise")).Fill();
        (noise.PreserveAspect, noise.UvRect) = (false, new Rect(0, 0, 6, 5));
        return Root.Add(new KesEffectMenuAnimation
        {
            MenuCanvas = Root.Require<Canvas>(),
            AnimCanvas = panel.Add(new Canvas { OverrideSorting = true }),
            TransitionAnimationPanel = panel,
            NoiseImage = noise,
            FlashImage = panel.Shape(Color.White, Theme.PanelRadius).Fill(),
            TransitionTopImage = Shutter(Anchor.TopRight, Corners.Top, Anchor.Top),
            TransitionBottomImage = Shutter(Anchor.BottomRight, Corners.Bottom, Anchor.Bottom),
        });

        UiNode Shutter(Vector2 corner, Corners corners, Vector2 pivot) =>
            panel.Panel(Theme.Bar, Theme.PanelRadius, corners: corners).Between(Anchor.Left, corner).Rect
                .With(shutter => shutter.Pivot = pivot);
    }

    /// <summary>A faint pattern that drifts on the dimmer, and fades with it.</summary>
    public BackgroundParallax Parallax() => Background.Parallax();

    /// <summary>Makes a click beside the panel do what the close button does.</summary>
    public ScreenFrame ClosingOnBackdrop()
    {
        Background.Rect.Add<Button>().Clicked += () =>
        {
            if (Close.IsUsable) Close.Click();
        };
        return this;
    }
}
