namespace Brantol.Kes.Modules.Particles;

/// <summary>Hears that an effect is back in its pool, and no longer its owner's to use.</summary>
public interface IPooledParticleEventsListener
{
    void OnParticleReturnedToPool(PooledParticle particle);
}
