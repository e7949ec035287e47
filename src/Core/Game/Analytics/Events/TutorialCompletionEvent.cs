namespace Brantol.Analytics;

/// <summary>The player has finished a tutorial.</summary>
public sealed record TutorialCompletionEvent(string tutorialId) : IEvent
{
    public bool success { get; init; } = true;
}
