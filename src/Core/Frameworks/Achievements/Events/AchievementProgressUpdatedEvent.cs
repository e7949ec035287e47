namespace Brantol.Frameworks.Achievements;

/// <summary>Progress has been added to an achievement.</summary>
public sealed record AchievementProgressUpdatedEvent(string Id, string NativeId, int ProgressDelta)
    : AchievementEvent(Id, NativeId);
