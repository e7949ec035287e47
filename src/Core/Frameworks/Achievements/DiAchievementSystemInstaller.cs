namespace Brantol.Frameworks.Achievements;

/// <summary>Binds the achievements, over their local stand-in. A subclass binds the game's container.</summary>
public class DiAchievementSystemInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindAll<LocalAchievementsPlatform>();
        Container.BindAll<AndroidAchievementSystem>();
        InstallAndroidContainer();
    }

    protected virtual void InstallAndroidContainer() { }

    protected virtual void InstalliOSContainer() { }
}
