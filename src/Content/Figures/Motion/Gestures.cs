/*
 * Defines the clips for everyday movement, each built once from functions that give a joint's pose
 * at a phase of the clip. Walk, CarryWalking and PicketWalking take in Steps for the legs and body
 * and add arms. Static properties are initialised in the order they are written, so Steps, Carry
 * and Picket must stay above the clips that use them, or they would still be null there. Clips
 * made with Loop repeat, while those from Nod onwards are single reactions.
 */
using Brantol.Engine.Animation;
using static Brantol.Engine.Animation.Curves;
using static Brantol.Kes.Content.Figures.Posing;

namespace Brantol.Kes.Content.Figures;

/// <summary>What anybody does: standing about, walking and reacting.</summary>
internal static class Gestures
{
    /// <summary>
    /// The head looks one way from about 1.5 to 2.7 seconds and the other way from 5 to 6, and is
    /// back at 0 before the phase wraps, so the loop has no jump.
    /// </summary>
    public static Clip Idle { get; } = Loop("Idle", 7)
        .Left(t => (2 * Swing(t, 3), 7)).Right(t => (32 + 2 * Swing(t, 3), 8))
        .Trunk(t => new(1.5f * Swing(t, 3), 0, 2 * Swing(t)))
        .Head(t => new(0,
            Keys(t, (0.15f, 0), (0.22f, 32), (0.38f, 32), (0.45f, 0), (0.65f, 0), (0.72f, -28), (0.86f, -28), (0.93f, 0)), 0));

    /// <summary>Two steps at one unit a second.</summary>
    public static Clip Steps { get; } = Loop("Steps", 1.3f)
        .Stride(t => 38 * Swing(t)).Hop(t => 0.06f - 0.09f * Bounce(t, 2))
        .Trunk(t => new(4, 6 * Swing(t), 2.5f * Swing(t))).Head(t => new(-3, -5 * Swing(t), 0));

    /// <summary>
    /// The left arm takes the opposite sign to the left leg's stride and the right arm the opposite
    /// sign to the right leg's, so each arm swings against the leg on its own side.
    /// </summary>
    public static Clip Walk { get; } = Loop("Walk", Steps.Length).Including(Steps)
        .Left(t => (-42 * Swing(t), 9)).Right(t => (26 + 26 * Swing(t), 10));

    public static Clip Carry { get; } = Loop("Carry", Steps.Length).Arms(_ => (62, -14));

    /// <summary>
    /// Steps moves the hips, legs, trunk and head, and Carry the arms and hand, so no joint is set
    /// by both.
    /// </summary>
    public static Clip CarryWalking { get; } = Loop("CarryWalking", Steps.Length).Including(Steps).Including(Carry);

    public static Clip Picket { get; } = Loop("Picket", Steps.Length)
        .Right(t => (88 + 20 * Swing(t), 20)).Left(t => (125 - 30 * Swing(t), 32)).Head(t => new(-5 * Bounce(t, 2), 0, 0));

    /// <summary>
    /// Here the two included clips both turn the head, Steps first and Picket after it.
    /// </summary>
    public static Clip PicketWalking { get; } = Loop("PicketWalking", Steps.Length).Including(Steps).Including(Picket);

    public static Clip Watch { get; } = Loop("Watch", 6)
        .Arms(_ => (38, -4)).Trunk(t => new(-2 + 3 * Swing(t), 0, 2 * Swing(t, 2)))
        .Head(t => new(2 * Swing(t, 3), 16 * Swing(t), 4 * Swing(t, 2)));

    /// <summary>
    /// Presenter plays this for Expression.Idle with a microphone in the right hand, so a change
    /// here shows in the tutorial too. The right arm moves less than the left, by 10 degrees
    /// against 24.
    /// </summary>
    public static Clip Talk { get; } = Loop("Talk", 3.6f)
        .Left(t => (58 + 24 * Swing(t, 3), 14 + 16 * Swing(t, 2))).Right(t => (48 + 10 * Swing(t, 2, 0.3f), 6))
        .Trunk(t => new(2 * Swing(t, 2), 8 * Swing(t), 0)).Head(t => new(5 * Swing(t, 6), 10 * Swing(t), 5 * Swing(t, 2)));

    public static Clip Enthuse { get; } = Loop("Enthuse", 2)
        .Left(t => (95 + 30 * Swing(t, 2), 42 + 24 * Swing(t))).Right(t => (80 - 14 * Swing(t, 2), 16 - 20 * Swing(t)))
        .Trunk(t => new(-3, 18 * Swing(t), 4 * Swing(t, 2))).Head(t => new(5 * Swing(t, 4), 0, 0)).Hop(t => 0.04f * Bounce(t, 4));

    /// <summary>
    /// The spread is -36 when Bounce is 0, with the arms turned inwards, and -2 when it is 1.
    /// </summary>
    public static Clip Clap { get; } = Loop("Clap", 0.8f)
        .Arms(t => (78, -36 + 34 * Bounce(t, 3))).Hop(t => 0.025f * Bounce(t)).Head(t => new(-4, 0, 5 * Swing(t)));

    public static Clip Cheer { get; } = Loop("Cheer", 1)
        .Arms(t => (155, 36 + 14 * Swing(t, 2))).Hop(t => 0.2f * Bounce(t, 2)).Head(_ => new(-10, 0, 0))
        .Trunk(t => new(0, 0, 6 * Swing(t)));

    public static Clip Laugh { get; } = Loop("Laugh", 1.5f)
        .Arms(t => (42 + 8 * Swing(t, 5), -20)).Trunk(t => new(-3 + 11 * Swing(t), 0, 0))
        .Head(t => new(-8 + 5 * Swing(t, 5), 0, 0)).Hop(t => 0.03f * Bounce(t, 5));

    public static Clip Wave { get; } = Loop("Wave", 1.2f)
        .Left(t => (155, 44 + 18 * Swing(t, 2))).Right(_ => (32, 8)).Trunk(_ => new(0, 0, 5))
        .Head(t => new(0, 0, 6 + 3 * Swing(t)));

    /// <summary>
    /// One Sip value drives the arm, the cup and the head together. While it is 1, from 0.9 to 1.8
    /// seconds, the arm is raised to 112 degrees and the head tips by 14. Right and Item both turn
    /// the Hand joint.
    /// </summary>
    public static Clip Drink { get; } = Loop("Drink", 3)
        .Right(t => (60 + 52 * Sip(t), -8 - 26 * Sip(t))).Item(t => new(-42 * Sip(t), 0, 0))
        .Left(_ => (0, 8)).Head(t => new(-14 * Sip(t), 0, 0));

    /// <summary>
    /// The leg's tapping is multiplied by 1 - Stretch, so it rests while the stretch is full, from
    /// 4.2 to 5.1 seconds.
    /// </summary>
    public static Clip Relax { get; } = Loop("Relax", 6)
        .Left(t => (160 * Stretch(t), 8 + 28 * Stretch(t))).Right(t => (34 + 30 * Stretch(t), 10 + 20 * Stretch(t)))
        .Trunk(t => new(-8 * Stretch(t), 0, 3 * Swing(t, 2) + 8 * Stretch(t))).Head(t => new(-10 * Stretch(t), 18 * Swing(t), 0))
        .Turn(Joints.RightLeg, t => new(-9 * Bounce(t, 10) * (1 - Stretch(t)), 0, 0));

    public static Clip Gasp { get; } = Loop("Gasp", 1.6f)
        .Arms(t => (105 + 5 * Swing(t, 2), 36)).Trunk(_ => new(-6, 0, 0)).Head(t => new(0, 7 * Swing(t), 0));

    public static Clip Ponder { get; } = Loop("Ponder", 3)
        .Left(t => (104 + 4 * Swing(t, 4), -30)).Right(_ => (40, -10)).Head(t => new(2, 8 * Swing(t), 10));

    public static Clip Nod { get; } = new Clip("Nod", 0.9f).Arms(_ => (20, 6)).Head(t => new(20 * Bounce(t, 2), 0, 0));

    public static Clip Shrug { get; } = new Clip("Shrug", 1.1f)
        .Arms(t => (45 * Bounce(t), 8 + 45 * Bounce(t))).Head(t => new(0, 0, 14 * Bounce(t))).Hop(t => 0.03f * Bounce(t));

    /// <summary>
    /// The same Bounce(t) scales the trunk and both arms, so they go down and come back as one. The
    /// right arm folds inwards while the left goes back and out.
    /// </summary>
    public static Clip Bow { get; } = new Clip("Bow", 1.4f)
        .Trunk(t => new(42 * Bounce(t), 0, 0)).Right(t => (70 * Bounce(t), -35 * Bounce(t)))
        .Left(t => (-35 * Bounce(t), 30 * Bounce(t)));

    public static Clip Jump { get; } = new Clip("Jump", 0.8f).Hop(t => 0.42f * Bounce(t)).Arms(t => (160 * Bounce(t), 38));

    public static Clip Stomp { get; } = new Clip("Stomp", 1.2f)
        .Arms(t => (-12 + 18 * Swing(t, 4), 24)).Stride(t => 20 * Swing(t, 3)).Hop(t => 0.05f * Bounce(t, 6))
        .Head(t => new(10, 22 * Swing(t, 3), 0));

    private static float Sip(float phase) => Keys(phase, (0.1f, 0), (0.3f, 1), (0.6f, 1), (0.8f, 0));

    /// <summary>
    /// A weight that blends a pose in and out. It is 0 at both ends of the phase, which lets the
    /// clip loop without a jump.
    /// </summary>
    private static float Stretch(float phase) => Keys(phase, (0.6f, 0), (0.7f, 1), (0.85f, 1), (0.95f, 0));
}
