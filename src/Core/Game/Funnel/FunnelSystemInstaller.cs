namespace Brantol.Core.Funnel;

/// <summary>Binds the funnel service and its names.</summary>
public sealed class FunnelSystemInstaller : Installer
{
    public FunnelSettings Settings { get; init; } = new();

    public override void InstallBindings()
    {
        Container.Bind<FunnelSettings>().ToInstance(Settings);
        Container.BindAll<FunnelSystem>();
    }
}
