using Brantol.Engine.Animation;
using Brantol.Kes.Content.UI;
using Brantol.Kes.Game.Tutorial;
using Brantol.Kes.Game.UI;

namespace Brantol.Kes.Content.Screens;

/// <summary>What the tutorial points with: a hand on the canvas, an arrow in the studio, and a veil round one element.</summary>
public static class TutorialAids
{
    private const string Moved = "Marker";
    private const float HandSize = 150;

    /// <summary>Unturned, the hand points left.</summary>
    public static TutorialPointer ScreenPointer(UiNode layer)
    {
        var pointer = layer.Box("ScreenPointer").At(Anchor.Center).Hidden();
        var hand = pointer.Box(Moved).Icon(new Sprite("hud_hand"), HandSize);
        return pointer.Add(new TutorialPointer
        {
            Pointer = pointer.Add(new Animator(Bobbing(new Vector3(-34, 0, 0)))),
            Canvas = layer.Require<Canvas>(),
            IconRect = hand.Rect,
        });
    }

    public static TutorialWorldPointer WorldPointer(Node scene)
    {
        Vector2[] profile = [new(0, 0), new(0.95f, 1.3f), new(0.4f, 1.3f), new(0.4f, 2.5f), new(0, 2.5f)];
        var arrow = new MeshBuilder().Glowing().Darkening(0.3f).Lathe(Vector3.Zero, profile, Theme.Progress).Build();
        var pointer = scene.AddChild("WorldPointer");
        pointer.SetActive(false);
        pointer.AddChild(Moved).Add(new MeshRenderer(arrow));
        return pointer.Add(new TutorialWorldPointer { Animator = pointer.Add(new Animator(Bobbing(new Vector3(0, 0.9f, 0)))) });
    }

    public static HighlightElementPanel Highlight(UiNode layer) => layer.Add(new HighlightElementPanel
    {
        BlockPanel = layer.Panel(Color.Clear, radius: 0).Named("Block").Fill().Hidden().Rect,
        Background = layer.Shape(Theme.Dimmer, 0).Named("Veil").Fill().Hidden(),
        BackgroundColor = Theme.Dimmer,
    });

    private static AnimationMachine Bobbing(Vector3 reach)
    {
        var machine = new AnimationMachine().Bool(PointerAnimation.IsVisible);
        var hidden = machine.State("Hidden", new Clip("Hidden", 1).Scale(Moved, _ => Vector3.Zero));
        var shown = machine.State("Shown", new Clip("Bob", 0.8f, loops: true).Move(Moved, phase => reach * Curves.Bounce(phase)));
        hidden.To(shown, When.On(PointerAnimation.IsVisible));
        shown.To(hidden, When.Off(PointerAnimation.IsVisible));
        return machine;
    }
}
