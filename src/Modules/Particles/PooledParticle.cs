namespace Brantol.Kes.Modules.Particles;

/// <summary>An effect that goes back to its pool when it stops.</summary>
public sealed class PooledParticle : ParticleBehaviour
{
    private ParticlePool? _pool;
    private IPooledParticleEventsListener? _listener;

    public void SetPool(ParticlePool? pool) => _pool = pool;

    public void SetListener(IPooledParticleEventsListener? listener) => _listener = listener;

    protected override void StopInternal()
    {
        if (_pool is null) return;

        _pool.Despawn(this);
        _listener?.OnParticleReturnedToPool(this);
    }
}
