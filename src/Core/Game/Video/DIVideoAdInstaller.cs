/*
 * Registers the local ad service, the settings and one video system with the container. On builds
 * that system around a single network adapter and adds both to the node before the installer is
 * used.
 */
namespace Brantol.Core.Video;

/// <summary>Binds the rewarded videos, over the local stand-in for the ad-mediation service.</summary>
public sealed class DIVideoAdInstaller : Installer
{
    public required VideoAdSystem VideoAdSystem { get; init; }
    public IronSourceSettings Settings { get; init; } = new();

    public static DIVideoAdInstaller On(Node node) =>
        new() { VideoAdSystem = node.Add(new VideoAdSystem { AdProviders = [node.Add(new IronSourceVideoProvider())] }) };

    public override void InstallBindings()
    {
        Container.BindAll<LocalAdMediationService>();
        Container.Bind<IronSourceSettings>().ToInstance(Settings);
        Container.Bind<VideoAdSystem>().ToInstance(VideoAdSystem);
    }
}
