namespace Brantol.Kes.Modules.Particles;

/// <summary>Lends out effects by name.</summary>
public interface IParticlePoolService
{
    void Initialize();

    void Dispose();

    /// <summary>An effect for the caller to place and play; null for an unknown name.</summary>
    PooledParticle? Spawn(string poolId);
}
