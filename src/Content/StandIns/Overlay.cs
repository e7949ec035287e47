using Brantol.Engine.Input;
using Brantol.Kes.Content.UI;

namespace Brantol.Kes.Content.StandIns;

/// <summary>A screen of an outside service. While it is open, the game under it gets neither the pointer nor Escape.</summary>
internal sealed class Overlay(Action onDismissed) : UiComponent
{
    // Over the game, and over the start scene too.
    private const int SortingOrder = 20_000;
    private const float FadeTime = 0.15f;

    /// <param name="name">The name of the screen's node.</param>
    /// <param name="onDismissed">Runs when the player closes the screen without choosing anything on it.</param>
    public static Overlay Open(string name, Action? onDismissed = null)
    {
        var canvas = Scenes.Root.Root.RootCanvas(name, SortingOrder);

        // The scene's own module may be letting only one of the game's buttons through.
        canvas.Add<PointerModule>();
        canvas.Group().Alpha = 0;
        canvas.Group().TweenAlpha(1, FadeTime);
        return canvas.Add(new Overlay(onDismissed ?? (() => { })));
    }

    public FrameLook Frame(string titleKey, float width, float height = 0)
    {
        var frame = Rect.Popup(Texts.Get(titleKey), width, height);
        frame.Band.Close.Clickable().Clicked += Dismiss;
        return frame;
    }

    public void Dismiss() => Close(onDismissed);

    /// <summary>Only the first of several calls in a frame answers.</summary>
    public void Close(Action then)
    {
        if (!Enabled) return;

        Enabled = false;
        Node.Destroy();
        then();
    }

    protected override void OnEnabled() => Keyboard.CaptureBack();

    protected override void OnDisabled() => Keyboard.ReleaseBack();

    protected override void OnUpdate()
    {
        if (Keyboard.WentDown(Key.Escape)) Dismiss();
    }
}
