namespace Brantol.Kes.Game.Tutorial.Actions;

/// <summary>Releases a part of the game.</summary>
public sealed class DisableTutorialLock : TutorialAction
{
    public ETutorialLock tutorialLock;

    protected override void Act() => TutorialHelper.DisableTutorialLock(tutorialLock);
}
