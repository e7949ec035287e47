/*
 * Switches the figure, its camera and its faces on and off together, and keeps the visible face in
 * step with the animator. PreShow starts from the idle face, SetFace changes it line by line, and
 * Hide turns the whole node off.
 */
using Brantol.Engine.Animation;
using Brantol.Engine.Rendering;

namespace Brantol.Kes.Game.UI.Menus.Dialog;

/// <summary>The presenter's figure and the camera that films it for the dialog.</summary>
public sealed class DialogCharacterRender : Component
{
    public required SceneCamera Camera { get; init; }
    public required Node Character { get; init; }
    public required Animator CharacterAnimator { get; init; }
    public required Node IdleFace { get; init; }
    public required PairFaceSceneObject[] Faces { get; init; }

    public void PreShow()
    {
        Enable(true);
        ShowOnly(IdleFace);
        CharacterAnimator.SetTrigger(nameof(EDialogFace.Idle));
    }

    public void Show(EDialogFace face) => SetFace(face);

    public void Hide() => Enable(false);

    public void SetFace(EDialogFace face)
    {
        // Pairs are structs, so a face that is not in Faces yields a default pair with a null
        // node. ShowOnly then hides the faces, the idle one included, while the trigger is still
        // sent.
        ShowOnly(Array.Find(Faces, pair => pair.Key == face).Value);
        CharacterAnimator.SetTrigger(face.ToString());
    }

    public void Enable(bool enable)
    {
        Node.SetActive(enable);
        Camera.Enabled = enable;
        Character.SetActive(enable);
    }

    private void ShowOnly(Node? shown)
    {
        IdleFace.SetActive(IdleFace == shown);
        foreach (var (_, face) in Faces) face.SetActive(face == shown);
    }
}
