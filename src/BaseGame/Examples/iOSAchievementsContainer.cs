using Brantol.Frameworks.Achievements;

namespace brantol.game.Achievements;

/// <summary>Where a game names its achievements for iOS.</summary>
public sealed class iOSAchievementsContainer : IAchievementsContainer
{
    public string GetAchivementNativeId(string name) => name == "ACHIEVEMENT_01" ? "<AppStore Achievement Code here>" : "";
}
