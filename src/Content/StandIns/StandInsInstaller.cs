namespace Brantol.Kes.Content.StandIns;

/// <summary>Binds the screens of the outside services' local stand-ins.</summary>
internal sealed class StandInsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindAll<CommercialScreen>();
        Container.BindAll<StoreScreen>();
        Container.BindAll<SupportScreen>();
        Container.BindAll<AchievementsScreen>();
        Container.BindAll<ConsentScreen>();
    }
}
