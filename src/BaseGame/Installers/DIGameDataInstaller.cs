using Brantol.Core;

namespace Brantol.Game;

/// <summary>Binds the base game's static and dynamic models.</summary>
public sealed class DIGameDataInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindAll<GameStaticModel>().Eager();
        Container.BindAll<GameDynamicModel>().Eager();
    }
}
