/*
 * Passes the blueprints and the container node to the pool service as constructor arguments; the
 * service's third parameter is not given here.
 */
namespace Brantol.Kes.Modules.Particles;

/// <summary>Binds the pools of effects.</summary>
public sealed class ParticlesModuleInstaller(Node poolContainer, IReadOnlyList<Blueprint> particleBlueprints) : Installer
{
    public override void InstallBindings() =>
        Container.Bind<IParticlePoolService>().To<ParticlePoolService>().WithArguments(particleBlueprints, poolContainer);
}
