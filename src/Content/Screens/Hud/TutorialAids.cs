/*
 * Builds the tutorial's pointers and its veil, all switched off to begin with. Both pointers have
 * a child named by Moved, and Bobbing makes the animation that finds it by that name, so the name
 * of the child and the constant must stay the same.
 */
using Brantol.Engine.Animation;
using Brantol.Kes.Content.UI;
using Brantol.Kes.Content.World;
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
        // The animation scales and moves this box between the pointer and the hand, and so leaves
        // the placement of both alone.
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
        // The same arrow twice: widened by 0.14 in Ink, it shows as a rim round the one in
        // Progress.
        var arrow = new MeshBuilder().Glowing().Darkening(0)
            .Cutout(Vector3.Zero, Arrow(border: 0.14f), 0.02f, Theme.Ink)
            .Cutout(Vector3.Zero, Arrow(border: 0), 0.1f, Theme.Progress)
            .Build();
        var pointer = scene.AddChild("WorldPointer");
        pointer.SetActive(false);

        // Flat and square to the camera: a solid arrow is a blob from above.
        var marker = pointer.AddChild(Moved);
        // Only the marker is turned. The pointer above it stays upright, so the bob of 0.9 still
        // runs straight up.
        marker.LocalRotation = Maths.LookRotation(-LotBuilder.ViewDirection);
        marker.Add(new MeshRenderer(arrow));
        return pointer.Add(new TutorialWorldPointer { Animator = pointer.Add(new Animator(Bobbing(new Vector3(0, 0.9f, 0)))) });
    }

    public static HighlightElementPanel Highlight(UiNode layer) => layer.Add(new HighlightElementPanel
    {
        BlockPanel = layer.Panel(Color.Clear, radius: 0).Named("Block").Fill().Hidden().Rect,
        Background = layer.Shape(Theme.Dimmer, 0).Named("Veil").Fill().Hidden(),
        BackgroundColor = Theme.Dimmer,
    });

    /// <summary>
    /// Goes round the outline once, from the tip at the bottom up the right side and down the left,
    /// which mirrors it. With no border the tip is at 0.2 and the head reaches 1 to each side; with
    /// 0.14 they are at -0.024 and 1.308. The factors 1.6 and 2.2 push the slanted edges out by
    /// about the border itself, so the rim looks even.
    /// </summary>
    private static Vector2[] Arrow(float border)
    {
        var (head, shaft) = (new Vector2(1 + 2.2f * border, 1.4f + border), new Vector2(0.4f + border, 2.6f + border));
        return
        [
            new(0, 0.2f - 1.6f * border), head, head with { X = shaft.X }, shaft,
            shaft with { X = -shaft.X }, head with { X = -shaft.X }, head with { X = -head.X },
        ];
    }

    /// <summary>
    /// Two states follow the IsVisible flag: Hidden shrinks the marker to nothing, and Shown moves
    /// it along reach every 0.8 seconds. Reach is the offset at which the curve gives 1.
    /// </summary>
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
