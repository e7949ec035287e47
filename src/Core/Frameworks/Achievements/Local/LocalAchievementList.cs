namespace Brantol.Frameworks.Achievements;

/// <summary>The achievements of the local service, by the steps that each takes. Their ids are the game's names.</summary>
public sealed class LocalAchievementList(IReadOnlyDictionary<string, int> steps) : IAchievementsContainer
{
    public IReadOnlyDictionary<string, int> Steps => steps;

    public string? GetAchivementNativeId(string name) => steps.ContainsKey(name) ? name : null;
}
