namespace Brantol.Analytics;

/// <summary>The player has earned an achievement.</summary>
public sealed record AchievementUnlockedEvent(string description) : IEvent;
