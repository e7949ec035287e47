using Brantol.Engine.Headless;
using Brantol.Engine.Rendering;
using Brantol.Engine.UI;
using Brantol.Kes.Game.Tutorial;
using Brantol.Kes.Game.UI;
using Brantol.Kes.Game.UI.Menus.Dialog;
using Brantol.Kes.Modules.Tutorial;
using Brantol.Kes.Modules.Tutorial.Primary;
using Brantol.Kes.Modules.Tutorial.Secondary;

namespace Brantol.Workbench;

/// <summary>A new player who knows nothing but to click the dialog, or else where a pointer points.</summary>
public sealed class TutorialFollower(TestGame game)
{
    // From the hand's middle to the corner of its box, which is where its finger is.
    private const float FingerReach = 0.7071f;

    /// <summary>How long this player takes over a finished line, or to find a pointer.</summary>
    public float ReactionSeconds { get; init; } = 0.5f;

    /// <summary>The tutorial that is running, if any.</summary>
    public string? Tutorial => Running?.Id;

    /// <summary>The running tutorial and its graph's state, such as "Initial Open.Point".</summary>
    public string Place => Running is { Id: var id }
        ? $"{id} {game.Get<ITutorialSettingsProvider>().GetTutorial(id).View!.FsmFSM.StateName}"
        : "";

    /// <summary>The point of the screen that is waiting for a click, if any.</summary>
    public Vector2? Prompt
    {
        get
        {
            var ui = game.Get<KesUISystem>();
            if (ui.IsAnyMenuTransitioning) return null;
            if (ui.TopMostMenu is DialogMenu dialog)
                return dialog.NextMessageArrow is UiNode { ActiveSelf: true } arrow && dialog.LabelCanvasGroup.Alpha == 1 ? arrow.ScreenRect.Center : null;
            if (Scenes.Find<TutorialPointer>() is { } hand && hand.Pointer.GetBool(PointerAnimation.IsVisible))
                return hand.Rect.LocalToScreen(new Vector2(-FingerReach * hand.IconRect.Size.X, 0));
            if (Scenes.Find<TutorialWorldPointer>() is { } marker && marker.Animator.GetBool(PointerAnimation.IsVisible))
                return SceneCamera.Main!.WorldToScreen(marker.Node.Position).AsVector2();
            return null;
        }
    }

    private TutorialController? Running => game.Get<ITutorialService>().Tutorials.FirstOrDefault(static each => each.IsPlaying);

    /// <summary>Runs until a click is wanted, and says so, or until no tutorial is running.</summary>
    public bool WaitForPrompt(float withinSeconds = 45)
    {
        var patience = game.Clock.GetUtcNow().AddSeconds(withinSeconds);
        while (true)
        {
            game.WaitUntilPlayable();
            if (Running is null) return false;

            if (Prompt is null) game.Step();
            else if (game.Advance(ReactionSeconds).IsPlayable && Running is not null && Prompt is not null) return true;

            if (game.Clock.GetUtcNow() > patience) throw new DriverException($"Nothing to click for {withinSeconds} s in {Place}.");
        }
    }

    /// <summary>Clicks where it is asked to, which must move the tutorial on.</summary>
    public void Click()
    {
        var (place, point) = (Place, Prompt ?? throw new DriverException($"Nothing to click in {Place}."));
        game.TapScreen(point);
        game.RunUntil(() => Place != place, withinSeconds: 3, $"a click at {point} moves on from {place}");
    }

    /// <summary>Follows the running tutorial, and those that it leads to, to the end.</summary>
    /// <param name="onPrompt">Called each time that a click is wanted, before it is made.</param>
    public void Follow(Action? onPrompt = null)
    {
        while (WaitForPrompt())
        {
            onPrompt?.Invoke();
            Click();
        }
    }
}
