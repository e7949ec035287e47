namespace Brantol.Kes.Game.Tutorial.Actions;

/// <summary>Puts the world pointer away, and finishes when it has gone.</summary>
public sealed class HideWorldPointer : TutorialAction
{
    [Inject] private readonly IWorldPointerService _pointer = null!;

    protected override bool TakesTime => true;

    protected override void Act() => _pointer.HideWorldPointer(Finish);
}
