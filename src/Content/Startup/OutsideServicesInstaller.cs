using Brantol.Advertising;
using Brantol.Analytics;
using Brantol.Core;
using Brantol.Core.Funnel;
using Brantol.Core.Gachas;
using Brantol.Core.InApp;
using Brantol.Core.Video;
using Brantol.Frameworks.Statistics;
using Brantol.Kes.Content.StandIns;
using Brantol.RemotePush;

namespace Brantol.Kes.Content.Startup;

/// <summary>Binds the adapters of the outside services, with their local stand-ins.</summary>
/// <param name="node">Takes their components, and must outlive every scene.</param>
/// <param name="trackingPrompt">The screen of the ad-tracking prompt, which outlives every scene too.</param>
internal sealed class OutsideServicesInstaller(Node node, IdfaConfirmationMenu trackingPrompt) : Installer
{
    private readonly Installer[] _installers =
    [
        new StandInsInstaller(),
        new AppsflyerAttributionInstaller { AttributionSystem = node.Add<AppsflyerAttributionSystem>() },
        new IdfaInstaller { Menu = trackingPrompt },
        new FirebaseInstaller { Controller = node.Add<FirebaseMessagingController>() },
        DIVideoAdInstaller.On(node),
        DIInAppInstaller.On(node),
        new DISalesInstaller(),
        new DIGachaInstaller(),
        new FunnelSystemInstaller(),
        new DIStatisticsSystemInstaller(),
        new LocalAchievementsInstaller(),
    ];

    public override void InstallBindings()
    {
        foreach (var installer in _installers) Container.Install(installer);
    }
}
