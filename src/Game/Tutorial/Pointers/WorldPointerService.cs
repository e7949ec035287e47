/*
 * Wraps the marker so that its node is active from showing until its hiding has played out.
 */
namespace Brantol.Kes.Game.Tutorial;

/// <summary>Switches the scene's one world pointer on and off.</summary>
public sealed class WorldPointerService : IWorldPointerService
{
    private readonly TutorialWorldPointer _pointer;

    public WorldPointerService(TutorialWorldPointer pointer)
    {
        _pointer = pointer;
        pointer.Node.SetActive(false);
    }

    public void ShowWorldPointer(Vector3 point, Action? onFinished = null)
    {
        _pointer.Node.SetActive(true);
        _pointer.Show(point, onFinished);
    }

    /// <summary>
    /// The node is switched off only after the marker's wait, and before the caller's callback,
    /// which therefore finds it inactive.
    /// </summary>
    public void HideWorldPointer(Action? onFinished = null) => _pointer.Hide(() =>
    {
        _pointer.Node.SetActive(false);
        onFinished?.Invoke();
    });
}
