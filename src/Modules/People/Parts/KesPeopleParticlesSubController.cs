using Brantol.Kes.Modules.Camera;
using Brantol.Kes.Modules.Particles;

namespace Brantol.Kes.Modules.People;

/// <summary>The effects that follow a person, at most one of each name.</summary>
public sealed class KesPeopleParticlesSubController(
    KesPeopleController person, IParticlePoolService particlePool, ICameraService cameraService) : IPooledParticleEventsListener
{
    /// <summary>How far an effect stands towards the camera, so that it draws in front of the person.</summary>
    public const float CAMERA_OFFSET_DISTANCE = 3;

    private readonly OrderedMap<string, Effect> _effects = new();

    public void Dispose()
    {
        foreach (var effect in _effects.Values) effect.Particle.Stop();
        _effects.Clear();
    }

    public void Tick()
    {
        foreach (var effect in _effects.Values) Place(effect);
    }

    /// <summary>Plays an effect, or restarts it, at a key point of the look. Null for a name that has no pool.</summary>
    public PooledParticle? SpawnParticles(string name, string? pointKey = null)
    {
        if (person.IsDisposed) return null;

        var particle = _effects.TryGetValue(name, out var active) ? active.Particle : particlePool.Spawn(name);
        if (particle is null) return null;

        particle.SetListener(this);
        Place(_effects[name] = new Effect(particle, pointKey));
        particle.Play();
        return particle;
    }

    public void DespawnParticles(string name)
    {
        if (_effects.TryGetValue(name, out var effect)) effect.Particle.Stop();
    }

    // Forgotten at once, because the pool may lend it to someone else before the next tick.
    public void OnParticleReturnedToPool(PooledParticle particle)
    {
        particle.SetListener(null);
        foreach (var (name, effect) in _effects)
        {
            if (effect.Particle == particle) _effects.Remove(name);
        }
    }

    private void Place(Effect effect)
    {
        if (person.View is not { } view) return;

        var offset = CAMERA_OFFSET_DISTANCE * cameraService.Camera.Node.Forward;
        effect.Particle.Node.Position = view.GetKeyPosition(effect.PointKey) - offset;
    }

    private readonly record struct Effect(PooledParticle Particle, string? PointKey);

    public sealed class Factory : Factory<KesPeopleController, KesPeopleParticlesSubController>;
}
