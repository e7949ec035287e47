/*
 * Builds the pools in Initialize and looks them up by name in Spawn, which gives null before
 * Initialize and after Dispose. Blueprint names must be unique, as adding a second pool under one
 * name throws.
 */
namespace Brantol.Kes.Modules.Particles;

/// <summary>Keeps one pool for each effect, under the name of its blueprint.</summary>
public sealed class ParticlePoolService(IReadOnlyList<Blueprint> blueprints, Node container, Container injector)
    : IParticlePoolService
{
    private const int InitialSize = 2;

    private readonly Dictionary<string, ParticlePool> _pools = [];

    public void Initialize()
    {
        foreach (var blueprint in blueprints)
        {
            // A child node already bearing the name is reused.
            var poolNode = container.FindChild(blueprint.Name) ?? container.AddChild(blueprint.Name);
            _pools.Add(blueprint.Name, new ParticlePool(blueprint, poolNode, InitialSize, injector));
        }
    }

    public void Dispose()
    {
        foreach (var pool in _pools.Values) pool.Dispose();
        _pools.Clear();
    }

    public PooledParticle? Spawn(string poolId) => _pools.GetValueOrDefault(poolId)?.Spawn();
}
