/*
 * Shows a prompt with one button and passes each click to the callback that was set last. On
 * creation the component publishes itself through Shared, which is how static callers reach it;
 * Instance is null until then.
 */
using Brantol.Engine.UI;

namespace Brantol.Advertising;

/// <summary>The screen of the ad-tracking prompt. It outlives the scenes, hidden until it is asked for.</summary>
public sealed class IdfaConfirmationMenu : Component
{
    private Action? _callback;

    public static IdfaConfirmationMenu? Instance => Runtime.Local<Shared>().Instance;

    public required Button Button { get; init; }
    public required Label Text { get; init; }
    public required Node Background { get; init; }
    public required Node Content { get; init; }

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    public void SetText(string text) => Text.Text = text;

    public void SetCallback(Action? callback) => _callback = callback;

    protected override void OnCreated()
    {
        Runtime.Local<Shared>().Instance = this;
        Scenes.Keep(Node);
        Hide();
    }

    private void SetShown(bool isShown)
    {
        // Unsubscribing first keeps a single subscription: after two Show calls, one click still
        // runs the callback once. Removing a handler that is not attached does nothing.
        Button.Clicked -= OnButtonClicked;
        if (isShown) Button.Clicked += OnButtonClicked;
        Background.SetActive(isShown);
        Content.SetActive(isShown);
    }

    /// <summary>
    /// The callback is read at the click, so one set while the screen is open takes effect, and
    /// null makes the click do nothing.
    /// </summary>
    private void OnButtonClicked() => _callback?.Invoke();

    private sealed class Shared
    {
        public IdfaConfirmationMenu? Instance;
    }
}
