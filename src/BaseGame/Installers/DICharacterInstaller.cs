/*
 * Maps ICharacterFactory to CharacterFactory, so that users depend on the interface alone.
 */
namespace Brantol.Core;

/// <summary>Binds the character factory.</summary>
public sealed class DICharacterInstaller : Installer
{
    public override void InstallBindings() => Container.Bind<ICharacterFactory>().To<CharacterFactory>().Eager();
}
