using Brantol.Core.Server.Calls;

namespace Brantol.Advertising;

/// <summary>Binds the ad-tracking prompt and its server call.</summary>
public sealed class IdfaInstaller : Installer
{
    /// <summary>The prompt's screen, whose button answers the system.</summary>
    public IdfaConfirmationMenu? Menu { get; init; }

    public override void InstallBindings()
    {
        Container.BindFactory<CallAdvertisingTrackingRequest.Factory>().Eager();
        Container.Bind<IdfaSystem>();
        if (Menu is not null) Container.Bind<IdfaConfirmationMenu>().ToInstance(Menu);
    }
}
