/*
 * Puts both settings objects into the container as ready instances and binds the two service
 * interfaces to their classes, which take those settings through their constructors.
 */
namespace Brantol.Core.Audio;

/// <summary>Binds the music and sound services with their settings.</summary>
public sealed class AudioInstaller : Installer
{
    public required MusicSettings MusicSettings { get; init; }

    public required SoundSettings SoundSettings { get; init; }

    public override void InstallBindings()
    {
        Container.Bind<MusicSettings>().ToInstance(MusicSettings);
        Container.Bind<SoundSettings>().ToInstance(SoundSettings);
        Container.Bind<ISoundService>().To<SoundService>();
        Container.Bind<IMusicService>().To<MusicService>();
    }
}
