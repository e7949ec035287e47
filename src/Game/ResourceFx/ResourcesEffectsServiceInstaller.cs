/*
 * Binds the component passed to the constructor, so whoever injects the interface gets that scene
 * object.
 */
namespace Brantol.Kes.Game.ResourceFx;

/// <summary>Binds the scene's reward effects.</summary>
public sealed class ResourcesEffectsServiceInstaller(ResourcesEffectsService service) : Installer
{
    public override void InstallBindings() => Container.Bind<IResourcesEffectsService>().ToInstance(service);
}
