using Brantol.Engine.Animation;
using static Brantol.Engine.Animation.Curves;

namespace Brantol.Kes.Content.World;

/// <summary>The ways in which a <see cref="MovingPart"/> can move.</summary>
public static class Motions
{
    private const string Part = MovingPart.NodeName;

    public static Clip Pan { get; } = Loop("Pan", 7).Turn(Part, t => new(2 * Swing(t, 2), 14 * Swing(t), 0));

    /// <summary>Round the axis that points at the viewer, as a wheel on a wall.</summary>
    public static Clip Spin { get; } = Loop("Spin", 3).Turn(Part, t => new(0, 0, -360 * t));

    /// <summary>As <see cref="Spin"/>, at the pace of a fairground's big wheel.</summary>
    public static Clip Trundle { get; } = Loop("Trundle", 45).Turn(Part, t => new(0, 0, -360 * t));

    public static Clip Revolve { get; } = Loop("Revolve", 8).Turn(Part, t => new(0, 360 * t, 0));

    public static Clip Rock { get; } = Loop("Rock", 1.6f).Turn(Part, t => new(0, 0, 12 * Swing(t)));

    public static Clip Hop { get; } = Loop("Hop", 1.4f).Move(Part, t => new(0, 0.3f * Bounce(t, 2), 0))
        .Turn(Part, t => new(0, 0, 6 * Swing(t)));

    public static Clip Drift { get; } = Loop("Drift", 5).Move(Part, t => new(0, 0.05f * Swing(t, 2), 0))
        .Turn(Part, t => new(2.5f * Swing(t), 0, 1.2f * Swing(t, 1, 0.3f)));

    /// <summary>Out of a machine's hatch and back, which is where it rests.</summary>
    public static Clip Dispense { get; } = Loop("Dispense", 1.2f)
        .Move(Part, t => new Vector3(0, 0.5f, 0.5f) * Keys(t, (0, 0), (0.3f, 1), (0.75f, 1), (1, 0)));

    private static Clip Loop(string name, float seconds) => new(name, seconds, loops: true);
}
