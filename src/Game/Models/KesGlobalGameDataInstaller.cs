using Brantol.Core;

namespace Brantol.Kes.Game.Models;

/// <summary>Binds the studio game's models in place of the framework's.</summary>
public sealed class KesGlobalGameDataInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindAll<KesGameStaticModel>().Eager();
        Container.BindAll<KesGameDynamicModel>().Eager();
        Container.Bind<UserModel>().ToAlias<KesUserModel>();
        Container.Bind<KesUserModel>();
    }
}
