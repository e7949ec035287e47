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

    // The finger rests on its target's edge, so the click lands this far past it, still short of the smallest target's middle.
    private const float PastFinger = 12;
    private const float Patience = 180;

    /// <summary>How long this player takes over a finished line, or to find a pointer.</summary>
    public float ReactionSeconds { get; init; } = 0.5f;

    /// <summary>What this player does instead of keeping still between clicks. It must take a frame at least.</summary>
    public Action? Fidget { get; init; }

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
            {
                return dialog is { NextMessageArrow: UiNode { ActiveSelf: true } arrow, IsChangingLine: false }
                    ? arrow.ScreenRect.Center
                    : null;
            }

            if (Scenes.Find<TutorialPointer>() is { } hand && hand.Pointer.GetBool(PointerAnimation.IsVisible))
                return hand.Rect.LocalToScreen(new Vector2(-FingerReach * hand.IconRect.Size.X - PastFinger, 0));
            if (Scenes.Find<TutorialWorldPointer>() is { } marker && marker.Animator.GetBool(PointerAnimation.IsVisible))
                return SceneCamera.Main!.WorldToScreen(marker.Node.Position).AsVector2();
            return null;
        }
    }

    private TutorialController? Running => game.Get<ITutorialService>().Tutorials.FirstOrDefault(static each => each.IsPlaying);

    /// <summary>Follows the running tutorial, and those that it leads to, to the end.</summary>
    /// <param name="onPrompt">Called each time that a click is wanted, before it is made.</param>
    public void Follow(Action? onPrompt = null)
    {
        while (WaitForPrompt())
        {
            onPrompt?.Invoke();
            if (Prompt is not { } point) continue;

            var place = Place;
            game.TapScreen(point);
            game.RunUntil(() => !game.IsPlayable || Place != place, 3, $"a click at {point} moves on from {place}");
        }
    }

    // False once no tutorial is running.
    private bool WaitForPrompt()
    {
        var (start, lastWithout) = (Frame.RealTime, Frame.RealTime);
        while (IsTutorialOnScreen())
        {
            if (Prompt is null) lastWithout = Frame.RealTime;
            else if (Frame.RealTime - lastWithout >= ReactionSeconds) return true;

            if (Frame.RealTime - start > Patience) throw new DriverException($"Nothing to click for {Patience} s in {Place}.");

            if (Fidget is null) game.Step();
            else Fidget();
        }

        return false;
    }

    private bool IsTutorialOnScreen()
    {
        game.WaitUntilPlayable();
        return Running is not null;
    }
}
