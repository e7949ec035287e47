/*
 * Sets up the place where the dialogue's presenter is filmed, and returns the component that
 * controls her. The stage has its own layer and lies 2000 below the scene's origin, away from the
 * rest of the scene. It is switched off as soon as it is made, before the figure and camera are
 * added.
 */
using Brantol.Kes.Content.Figures;
using Brantol.Kes.Content.Screens.Stars;
using Brantol.Kes.Game.UI.Menus.Dialog;

namespace Brantol.Kes.Content.Screens.Dialog;

/// <summary>A booth far under the studio, where the presenter is filmed from the waist up.</summary>
internal static class PresenterStage
{
    private const string Layer = "PresenterStage";
    /// <summary>
    /// Degrees about the vertical axis, which turn her towards the speech panel.
    /// </summary>
    private const float TowardsThePanel = 16;

    public static DialogCharacterRender Build(Node scene, CameraPicture picture)
    {
        var stage = scene.AddChild(Layer, new Vector3(20, -2000, 0));
        stage.Layer = Layer;
        stage.SetActive(false);
        var presenter = Presenter.Build(stage);
        presenter.Node.LocalEulerAngles = new Vector3(0, TowardsThePanel, 0);
        // Faces are matched by name: each Expression key needs an EDialogFace member spelt the
        // same, or Enum.Parse throws while the interface is being built.
        return stage.Add(new DialogCharacterRender
        {
            Camera = StarStage.Film(stage, picture, centre: 1.3f, height: 1.55f),
            Character = presenter.Node,
            CharacterAnimator = presenter.Animator,
            IdleFace = presenter.Faces[Expression.Idle],
            Faces = [.. presenter.Faces.Select(face =>
                new PairFaceSceneObject(Enum.Parse<EDialogFace>($"{face.Key}"), face.Value))],
        });
    }
}
