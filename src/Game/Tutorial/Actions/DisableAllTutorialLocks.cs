namespace Brantol.Kes.Game.Tutorial.Actions;

/// <summary>Releases all that the tutorial has frozen.</summary>
public sealed class DisableAllTutorialLocks : TutorialAction
{
    protected override void Act() => TutorialHelper.DisableAllTutorialLocks();
}
