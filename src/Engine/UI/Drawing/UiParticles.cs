using Brantol.Engine.Rendering;

namespace Brantol.Engine.UI;

/// <summary>
/// Throws small sprites out of its rectangle: sparks, coins, confetti. They are drawn at its place in the tree.
/// </summary>
public sealed class UiParticles : Graphic
{
    private readonly List<Particle> _particles = [];

    // Looks must not draw on the game's own random numbers, or a spark would change what the next customer does.
    private readonly Random _chance = new(1);
    private float _age;
    private float _owed;
    private bool _isEmitting;

    public Sprite? Sprite { get; set; }

    /// <summary>Each particle takes one of these tints.</summary>
    public IReadOnlyList<Color> Palette { get; set; } = [Color.White];

    /// <summary>How many leave at once when it starts to play.</summary>
    public int Burst { get; set; } = 12;

    /// <summary>How many leave each second, for <see cref="Duration"/> or while it loops.</summary>
    public float Rate { get; set; }

    public float Duration { get; set; }
    public bool Loops { get; set; }
    public bool PlaysWhenEnabled { get; set; }
    public float Lifetime { get; set; } = 0.7f;
    public float Size { get; set; } = 36;
    public float Speed { get; set; } = 420;

    /// <summary>The width of the fan, in degrees around straight up.</summary>
    public float Spread { get; set; } = 360;

    public float Gravity { get; set; } = 600;

    /// <summary>The fastest turn, in degrees a second.</summary>
    public float Spin { get; set; } = 240;

    public bool IsPlaying => _isEmitting || _particles.Count > 0;

    public void Play()
    {
        if (!Node.ActiveInHierarchy) return;

        (_age, _owed, _isEmitting) = (0, 0, true);
        for (var i = 0; i < Burst; i++) Emit();
    }

    /// <summary>Lets no more leave. Those in the air finish their flight.</summary>
    public void Stop() => _isEmitting = false;

    public void Clear() => _particles.Clear();

    internal override void Draw(DrawList list, in DrawCommand placed)
    {
        foreach (var particle in _particles)
        {
            var fade = MathF.Min(1, 3 * (1 - particle.Age / Lifetime));
            var toNode = Matrix3x2.CreateScale(particle.Scale) * Matrix3x2.CreateRotation(particle.Spin * particle.Age);
            toNode.Translation = particle.Position;
            var tint = placed.Color * particle.Tint;
            list.Add(placed with
            {
                ToScreen = toNode * placed.ToScreen,
                Rect = new Rect(new Vector2(-Size / 2), new Vector2(Size)),
                Color = tint with { A = tint.A * fade },
                Sprite = Sprite,
                PreserveAspect = true,
                FillAmount = 1,
            });
        }
    }

    internal override Graphic? CopyLook() => null;

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled) Play();
    }

    protected override void OnDisabled()
    {
        Stop();
        Clear();
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying) return;

        var delta = Frame.Delta;
        for (var i = _particles.Count - 1; i >= 0; i--)
        {
            var particle = _particles[i];
            particle.Age += delta;
            particle.Velocity -= new Vector2(0, Gravity * delta);
            particle.Position += particle.Velocity * delta;
            if (particle.Age < Lifetime) _particles[i] = particle;
            else _particles.RemoveAt(i);
        }

        _age += delta;
        _isEmitting &= Loops || _age < Duration;
        if (!_isEmitting) return;

        for (_owed += Rate * delta; _owed >= 1; _owed--) Emit();
    }

    private void Emit()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Spread * Between(-0.5f, 0.5f)));
        _particles.Add(new Particle
        {
            Position = Rect.Rect.Min + Rect.Size * new Vector2(Between(0, 1), Between(0, 1)),
            Velocity = new Vector2(sin, cos) * Speed * Between(0.45f, 1),
            Scale = Between(0.55f, 1),
            Spin = float.DegreesToRadians(Spin * Between(-1, 1)),
            Tint = Palette[_chance.Next(Palette.Count)],
        });
    }

    private float Between(float low, float high) => float.Lerp(low, high, _chance.NextSingle());

    private record struct Particle(Vector2 Position, Vector2 Velocity, float Scale, float Spin, float Age, Color Tint);
}
