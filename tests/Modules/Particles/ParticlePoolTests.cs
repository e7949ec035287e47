/*
 * Checks the pool of particle effects against a headless host, with one effect that plays once and
 * one that loops. The constructor installs the module, resolves the service and initialises it,
 * which has to come before the first spawn. The tests then advance the host's time, and the
 * fixture listens to each effect it plays and counts the returns in a shared field.
 */
using Brantol.Engine.Headless;
using Brantol.Engine.Rendering;
using Brantol.Kes.Modules.Particles;

namespace Brantol.Tests.Modules;

public sealed class ParticlePoolTests : IDisposable, IPooledParticleEventsListener
{
    private readonly HeadlessHost _host = new();
    private readonly Node _poolNode;
    private readonly IParticlePoolService _pool;
    private int _returns;

    public ParticlePoolTests()
    {
        var container = new Container();
        _poolNode = _host.Root.AddChild("Effects");
        container.Install(new ParticlesModuleInstaller(_poolNode, [Effect("Burst", loops: false), Effect("Loop", loops: true)]));
        _pool = container.Resolve<IParticlePoolService>();
        _pool.Initialize();
    }

    public void Dispose() => _host.Dispose();

    void IPooledParticleEventsListener.OnParticleReturnedToPool(PooledParticle particle) => _returns++;

    [Fact]
    public void ABurstReturnsOnceWhenItsLastPlayIsOver()
    {
        // An effect lasts 1 second plus 0.5 of lifetime. The second Play starts that count again,
        // so after 1.4 it still runs and after 1.6 it has returned. The Stop that follows must not
        // return it twice.
        var burst = Play("Burst");
        _host.Advance(1);

        burst.Play();
        _host.Advance(1.4f);
        Assert.Equal(0, _returns);

        _host.Advance(0.2f);
        burst.Stop();
        Assert.Equal(1, _returns);
        Assert.Same(burst, _pool.Spawn("Burst"));
    }

    [Fact]
    public void ALoopPlaysUntilItsPlaceIsSwitchedOff()
    {
        Play("Loop");
        _host.Advance(5);
        Assert.Equal(0, _returns);

        _poolNode.SetActive(false);
        Assert.Equal(1, _returns);
    }

    [Fact]
    public void ThePoolsCanBeDisposedWhilePlayingAndSetUpAgain()
    {
        Play("Loop");

        _pool.Dispose();
        _pool.Dispose();
        Assert.Null(_pool.Spawn("Loop"));

        _pool.Initialize();
        Assert.True(Play("Loop").Emitter.IsPlaying);
        // Two effects set up afresh give four instances, inactive ones included. Leftovers from
        // the first set-up would raise the count.
        Assert.Equal(4, _poolNode.GetAllInChildren<PooledParticle>(includeInactive: true).Count);
    }

    private static Blueprint Effect(string name, bool loops) => new(name, node =>
    {
        node.Add(new ParticleEmitter { Duration = 1, Lifetime = 0.5f, Loop = loops });
        node.Add<PooledParticle>();
    });

    private PooledParticle Play(string name)
    {
        var particle = _pool.Spawn(name)!;
        particle.SetListener(this);
        particle.Play();
        return particle;
    }
}
