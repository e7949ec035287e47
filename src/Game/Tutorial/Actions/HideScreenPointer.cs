/*
 * Hides the pointer and finishes at once, unlike HideWorldPointer, which waits for a callback.
 */
namespace Brantol.Kes.Game.Tutorial.Actions;

/// <summary>Puts the screen pointer away.</summary>
public sealed class HideScreenPointer : TutorialAction
{
    [Inject] private readonly IScreenPointerService _pointer = null!;

    protected override void Act() => _pointer.HideScreenPointer();
}
