namespace Brantol.Frameworks.Achievements;

/// <summary>An achievement has been unlocked.</summary>
public sealed record AchievementUnlockedEvent(string Id, string NativeId) : AchievementEvent(Id, NativeId);
