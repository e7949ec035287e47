using Brantol.Core.Server.Calls;

namespace Brantol.Advertising;

/// <summary>Binds the ad-tracking prompt and its server call.</summary>
public sealed class IdfaInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindFactory<CallAdvertisingTrackingRequest.Factory>().Eager();
        Container.Bind<IdfaSystem>();
    }
}
