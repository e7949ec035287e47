/*
 * Ties the three interfaces through which the video module reaches the game to their classes here,
 * so each must be bound before something that injects it is built.
 */
using Brantol.Kes.Game.Video.Secondary;
using Brantol.Kes.Modules.Video;

namespace Brantol.Kes.Game.Video;

/// <summary>Binds the game's side of the video module.</summary>
public sealed class VideoGameInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<IVideoNoAdsService>().To<VideoNoAdsService>();
        Container.Bind<IVideoEventsProxy>().To<VideoEventsProxy>();
        Container.Bind<IVideoProfitsService>().To<VideoProfitsService>();
    }
}
