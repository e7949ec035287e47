/*
 * Has the container supply a VideoService to whoever asks for an IVideoService.
 */
namespace Brantol.Kes.Modules.Video;

/// <summary>Binds the video service.</summary>
public sealed class VideoModuleInstaller : Installer
{
    public override void InstallBindings() => Container.Bind<IVideoService>().To<VideoService>();
}
