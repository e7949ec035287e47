using Brantol.Frameworks.Achievements;

namespace brantol.game.Achievements;

/// <summary>Where a game names its achievements for Android.</summary>
public sealed class AndroidAchievementsContainer : IAchievementsContainer
{
    public string GetAchivementNativeId(string name) => name == "ACHIEVEMENT_01" ? "<GPGS static variable reference here>" : "";
}
