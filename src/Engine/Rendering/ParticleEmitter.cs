namespace Brantol.Engine.Rendering;

/// <summary>
/// Throws out small meshes or sprites. Each particle is worked out from its number and the clock when it is drawn, so an emitter
/// costs nothing unless it is seen, and never draws on the game's random numbers.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    private static readonly Mesh Puff = new MeshBuilder().Darkening(0).Ball(Vector3.Zero, 0.5f, Color.White, sides: 6).Build();

    private double _startedAt = double.NaN;
    private double _stoppedAfter;

    /// <summary>Seconds of emission; when looping, the time from one burst to the next.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Seconds that each particle lives.</summary>
    public float Lifetime { get; set; } = 1;

    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }

    /// <summary>Particles thrown at once at the start.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles start anywhere within this distance of the node, on each axis.</summary>
    public Vector3 Area { get; set; }

    public Vector3 Velocity { get; set; } = Vector3.UnitY;

    /// <summary>The most that is added to or taken from the velocity, on each axis.</summary>
    public Vector3 Scatter { get; set; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; set; }

    /// <summary>Degrees a second, about an axis of each particle's own.</summary>
    public float Spin { get; set; }

    public float StartSize { get; set; } = 0.3f;
    public float EndSize { get; set; } = 0.3f;

    /// <summary>Particles take these in turn, and fade over the last third of their lives.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>A particle's shape at size 1.</summary>
    public Mesh Mesh { get; set; } = Puff;

    /// <summary>When set, it is shown instead of the mesh.</summary>
    public Sprite? Sprite { get; set; }

    public bool IsPlaying => Elapsed < EmissionEnd + Lifetime;

    private double Elapsed => Frame.Time - _startedAt;
    private double EmissionEnd => Loop ? _stoppedAfter : Math.Min(_stoppedAfter, Duration);

    /// <summary>Starts afresh, together with the emitters below this one.</summary>
    public void Play() => Visit(Node, static emitter => emitter.Begin());

    /// <summary>Stops emitting, together with the emitters below this one. Live particles run their course.</summary>
    public void Stop() => Visit(Node, static emitter => emitter._stoppedAfter = Math.Min(emitter._stoppedAfter, emitter.Elapsed));

    /// <summary>Writes as many of the live particles as fit, and returns their count.</summary>
    public int GetParticles(Span<Particle> particles)
    {
        if (!IsPlaying) return 0;

        var now = Elapsed;
        var (oldest, newest) = (now - Lifetime, Math.Min(now, EmissionEnd));
        var count = 0;

        var period = Loop && Duration > 0 ? Duration : double.MaxValue;
        for (var round = FirstAfter(oldest, period); Burst > 0 && round * period <= newest; round++)
        {
            for (var i = 0; i < Burst && count < particles.Length; i++)
                particles[count++] = Trace(round * Burst + i, salt: 1, (float)(now - round * period));
        }

        if (Rate <= 0) return count;

        for (var number = FirstAfter(oldest, 1.0 / Rate); number / (double)Rate <= newest && count < particles.Length; number++)
            particles[count++] = Trace(number, salt: 2, (float)(now - number / (double)Rate));
        return count;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlayOnEnable) Begin();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        _startedAt = double.NaN;
    }

    private void Begin() => (_startedAt, _stoppedAfter) = (Frame.Time, double.PositiveInfinity);

    private Particle Trace(long number, int salt, float age)
    {
        var seed = (uint)(number * 7919 + salt * 104729 + (long)(_startedAt * 1000));
        var position = Area * Jitter(ref seed) + (Velocity + Scatter * Jitter(ref seed)) * age;
        position.Y -= Gravity * age * age / 2;

        var angles = Jitter(ref seed) * float.DegreesToRadians(Spin) * (1 + age);
        var life = age / Lifetime;
        var color = Colors[number % Colors.Length];
        return new Particle(position, Quaternion.CreateFromYawPitchRoll(angles.Y, angles.X, angles.Z),
            float.Lerp(StartSize, EndSize, life), color with { A = color.A * MathF.Min(1, 3 * (1 - life)) });
    }

    private static long FirstAfter(double time, double period) => time < 0 ? 0 : (long)(time / period) + 1;

    // Three numbers from -1 to 1, cut from one well-stirred word.
    private static Vector3 Jitter(ref uint seed)
    {
        seed = (seed ^ (seed >> 16)) * 0x7FEB352D + 1;
        seed = (seed ^ (seed >> 15)) * 0x846CA68B;
        seed ^= seed >> 16;
        return new Vector3(seed & 1023, (seed >> 10) & 1023, (seed >> 20) & 1023) / 511.5f - Vector3.One;
    }

    private static void Visit(Node node, Action<ParticleEmitter> action)
    {
        if (node.Get<ParticleEmitter>() is { } emitter) action(emitter);
        for (var i = 0; i < node.Children.Count; i++) Visit(node.Children[i], action);
    }
}
