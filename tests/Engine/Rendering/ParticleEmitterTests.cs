/*
 * Plays particle emitters on a headless host, advances time and compares whether they are playing
 * and how many particles live. State takes both readings and, as a side effect, fills the shared
 * _particles buffer, so positions are read only after a call to it.
 */
using Brantol.Engine.Headless;
using Brantol.Engine.Rendering;

namespace Brantol.Tests.Engine;

public sealed class ParticleEmitterTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Particle[] _particles = new Particle[32];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ABurstFliesFallsAndIsOverAfterItsDurationAndLifetime()
    {
        var emitter = _host.Root.Add(new ParticleEmitter { Burst = 5, Duration = 0.5f, Velocity = new(2, 4, 0), Gravity = 8 });
        Assert.Equal((false, 0), State(emitter));

        emitter.Play();
        _host.Advance(0.5f);
        Assert.Equal((true, 5), State(emitter));
        // After half a second x is 2 * 0.5 = 1 and y is 4 * 0.5 - 8 * 0.5² / 2 = 1.
        Assert.Equal(0, Vector3.Distance(new(1, 1, 0), _particles[4].Position), 0.01f);

        _host.Advance(0.9f);
        // The burst has died out, yet the emitter still counts as playing until its duration and a
        // particle's lifetime have both passed.
        Assert.Equal((true, 0), State(emitter));
        _host.Advance(0.2f);
        Assert.Equal((false, 0), State(emitter));
    }

    [Fact]
    public void ALoopRunsUntilItsParentIsStoppedAndThenDiesOut()
    {
        var parent = _host.Root.Add(new ParticleEmitter());
        var loop = _host.Root.AddChild("Smoke").Add(new ParticleEmitter { Loop = true, Rate = 10, Burst = 3 });

        parent.Play();
        _host.Advance(20.25f);
        // Ten particles come from the last second at rate 10 and three from the latest burst. A
        // shorter buffer, as on the next line, caps the count.
        Assert.Equal((true, 13), State(loop));
        Assert.Equal(4, loop.GetParticles(new Particle[4]));

        parent.Stop();
        _host.Advance(0.8f);
        Assert.Equal((true, 2), State(loop));
        _host.Advance(0.3f);
        Assert.Equal((false, 0), State(loop));
    }

    [Fact]
    public void DeactivatingClearsTheParticles()
    {
        var emitter = _host.Root.AddChild("Sparks").Add(new ParticleEmitter { Burst = 8, Scatter = Vector3.One });
        emitter.Play();
        _host.Advance(0.5f);
        Assert.Equal(8, _particles.Take(State(emitter).Count).DistinctBy(particle => particle.Position).Count());

        // No frame passes between the two calls, so the clearing must happen in the deactivation
        // itself.
        emitter.Node.SetActive(false);
        emitter.Node.SetActive(true);

        Assert.Equal((false, 0), State(emitter));
    }

    private (bool IsPlaying, int Count) State(ParticleEmitter emitter) => (emitter.IsPlaying, emitter.GetParticles(_particles));
}
