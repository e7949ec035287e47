using Brantol.Frameworks.Achievements;

namespace brantol.game.Achievements;

/// <summary>Shows how a game gives the achievement system its ids.</summary>
public sealed class DiAchievementSystemInstallerExampe : DiAchievementSystemInstaller
{
    protected override void InstallAndroidContainer() =>
        Container.Bind<IAchievementsContainer>().To<AndroidAchievementsContainer>();

    protected override void InstalliOSContainer() => Container.Bind<IAchievementsContainer>().To<iOSAchievementsContainer>();
}
