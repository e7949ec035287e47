/*
 * Wraps the pointer so that its node is active only while it is in use.
 */
namespace Brantol.Kes.Game.Tutorial;

/// <summary>Switches the scene's one screen pointer on and off.</summary>
public sealed class ScreenPointerService : IScreenPointerService
{
    private readonly TutorialPointer _pointer;

    public ScreenPointerService(TutorialPointer pointer)
    {
        _pointer = pointer;
        // Gives the pointer its canvas rectangle, which it needs before it can place itself.
        pointer.Initialize();
        pointer.Node.SetActive(false);
    }

    public void ShowScreenPointer(Node element, Vector2 offset)
    {
        // The node is activated first, so the pointer's animator and late update can run.
        _pointer.Node.SetActive(true);
        _pointer.ShowPointerOver(element, offset.X, offset.Y);
    }

    public void HideScreenPointer() => PointerAnimation.Sequence(_pointer).AppendCallback(() =>
    {
        _pointer.Node.SetActive(false);
        _pointer.Hide();
    });
}
