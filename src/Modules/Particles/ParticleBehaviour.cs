using Brantol.Engine.Rendering;

namespace Brantol.Kes.Modules.Particles;

/// <summary>Plays one effect. Unless it loops, it stops by itself when its last particle is gone.</summary>
public class ParticleBehaviour : Component
{
    private bool _isStopping;

    /// <summary>The emitter on this node, unless set.</summary>
    public ParticleEmitter Emitter { get => field ??= Node.Require<ParticleEmitter>(); init; }

    public void Play()
    {
        StopAllRoutines();
        Emitter.Node.SetActive(true);
        Emitter.Play();
        if (!Emitter.Loop && Emitter.Node.ActiveInHierarchy) Run(StopWhenOver());
        PlayInternal();
    }

    public void Stop()
    {
        // Stopping switches the node off, which comes back here.
        if (_isStopping) return;

        _isStopping = true;
        StopAllRoutines();
        Emitter.Stop();
        Emitter.Node.SetActive(false);
        _isStopping = false;
        StopInternal();
    }

    protected override void OnDisabled()
    {
        if (!Node.IsDestroyed) Stop();
    }

    protected virtual void PlayInternal() { }

    protected virtual void StopInternal() { }

    private IEnumerable<Wait> StopWhenOver()
    {
        yield return Wait.Seconds(Emitter.Duration + Emitter.Lifetime);
        Stop();
    }
}
