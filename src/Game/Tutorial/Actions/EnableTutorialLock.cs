namespace Brantol.Kes.Game.Tutorial.Actions;

/// <summary>Freezes a part of the game.</summary>
public sealed class EnableTutorialLock : TutorialAction
{
    public ETutorialLock tutorialLock;

    protected override void Act() => TutorialHelper.EnableTutorialLock(tutorialLock);
}
