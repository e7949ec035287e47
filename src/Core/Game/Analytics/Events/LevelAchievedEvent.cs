namespace Brantol.Analytics;

/// <summary>The player has reached a level.</summary>
public sealed record LevelAchievedEvent(int level, int score) : IEvent;
