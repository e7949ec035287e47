/*
 * Defines the looping clips for jobs and for performing, each built from functions of the phase.
 * Steady motion comes from Swing and Bounce, and single actions from Now, which weights a change
 * of pose between 0 and 1 for three tenths of the clip. Using one Now start for several joints
 * makes them act together. Starts go no higher than 0.7, so that the weight is back at 0 when the
 * clip wraps.
 */
using Brantol.Engine.Animation;
using static Brantol.Engine.Animation.Curves;
using static Brantol.Kes.Content.Figures.Posing;

namespace Brantol.Kes.Content.Figures;

/// <summary>What people do at work, before the cameras and behind them.</summary>
internal static class Labours
{
    /// <summary>
    /// The arms swing with opposite signs, so the hands strike in turn. From 1.8 to 2.7 seconds the
    /// right hand reaches outwards, its spread going from -10 to 12, while the head lifts from 10
    /// to -4.
    /// </summary>
    public static Clip Type { get; } = Loop("Type", 3)
        .Left(t => (76 + 9 * Swing(t, 10), -10)).Right(t => (76 - 9 * Swing(t, 10), -10 + 22 * Now(t, 0.6f)))
        .Trunk(_ => new(6, 0, 0)).Head(t => new(10 - 14 * Now(t, 0.6f), 12 * Swing(t), 0));

    public static Clip Phone { get; } = Loop("Phone", 4)
        .Right(_ => (138, 10)).Left(t => (58 + 20 * Swing(t, 3), 10 + 14 * Swing(t, 2)))
        .Trunk(t => new(3 * Swing(t, 2), 9 * Swing(t), 0)).Head(t => new(5 * Swing(t, 6), 0, 8));

    public static Clip BeMadeUp { get; } =
        Loop("BeMadeUp", 4).Arms(_ => (36, -6)).Head(t => new(-9, 24 * Swing(t), 5 * Swing(t, 2)));

    /// <summary>
    /// At phase 0.65 the brush arm drops by 50 degrees, the trunk goes from 8 to -8 and the head
    /// tips, as if to judge the work. The offset of 0.25 keeps raise and spread from peaking
    /// together, so the hand does not just go to and fro on a line.
    /// </summary>
    public static Clip ApplyMakeup { get; } = Loop("ApplyMakeup", 3)
        .Right(t => (108 + 11 * Swing(t, 7) - 50 * Now(t, 0.65f), -12 + 9 * Swing(t, 7, 0.25f))).Left(_ => (58, -8))
        .Trunk(t => new(8 - 16 * Now(t, 0.65f), 0, 0)).Head(t => new(0, 0, 14 * Now(t, 0.65f)));

    /// <summary>
    /// The right arm, which bears the camera, is held still. The left leaves it from 4.2 seconds
    /// on, rising from 88 to 150 degrees, and is back as the loop ends.
    /// </summary>
    public static Clip Film { get; } = Loop("Film", 6)
        .Right(_ => (88, -10)).Left(t => (88 + 62 * Now(t, 0.7f), -10 + 48 * Now(t, 0.7f))).Stride(_ => 13)
        .Trunk(t => new(9, 13 * Swing(t), 0)).Head(t => new(-4, 0, -14 * Now(t, 0.3f)));

    /// <summary>
    /// One toss at phase 0.6 drives everything: the arm rises from 76 to 102, the pan tilts by 30,
    /// the hips hop and the head goes from 9 to -15 to follow.
    /// </summary>
    public static Clip Cook { get; } = Loop("Cook", 3)
        .Right(t => (76 + 26 * Now(t, 0.6f), -4)).Item(t => new(-30 * Now(t, 0.6f), 0, 0))
        .Left(t => (84 + 10 * Swing(t, 5), -20 + 12 * Swing(t, 5, 0.25f)))
        .Hop(t => 0.05f * Now(t, 0.6f)).Head(t => new(9 - 24 * Now(t, 0.6f), 0, 4 * Swing(t, 2)));

    /// <summary>
    /// Two reaches: the first lifts the arm to 96 and is over at phase 0.35, the second to 76 with
    /// a bow from 0.55. They would add up if they overlapped.
    /// </summary>
    public static Clip UseMachine { get; } = Loop("UseMachine", 2.4f)
        .Right(t => (30 + 66 * Now(t, 0.05f) + 46 * Now(t, 0.55f), -8)).Left(_ => (-6, 12))
        .Trunk(t => new(16 * Now(t, 0.55f), 0, 0)).Head(t => new(0, 10 * Swing(t), 0));

    public static Clip Sweep { get; } = Loop("Sweep", 1)
        .Right(t => (50 + 6 * Swing(t), -22)).Left(_ => (58, -38)).Item(t => new(-30, 0, 20 * Swing(t)))
        .Trunk(t => new(10, 24 * Swing(t), 0)).Head(t => new(6, -12 * Swing(t), 0)).Stride(_ => 10);

    /// <summary>
    /// The hips are lowered by a constant 0.04, because legs set 22 degrees apart reach less far
    /// down.
    /// </summary>
    public static Clip Repair { get; } = Loop("Repair", 1.1f)
        .Right(t => (68 + 58 * Bounce(t, 2), 8)).Item(t => new(20 - 60 * Bounce(t, 2), 0, 0)).Left(_ => (72, 0))
        .Trunk(t => new(15 - 8 * Bounce(t, 2), 0, 0)).Stride(_ => 22).Hop(_ => -0.04f);

    public static Clip Refill { get; } = Loop("Refill", 1.8f)
        .Arms(t => (72 + 24 * Swing(t), -12)).Trunk(t => new(12 - 15 * Swing(t), 16 * Swing(t, 1, 0.25f), 0)).Stride(_ => 12);

    /// <summary>
    /// The right arm strikes between phases 0.5 and 0.55, falling 80 degrees in 0.17 seconds. Both
    /// arms go up from about 0.7, and the hop is multiplied by the same Now, so the jumping is
    /// confined to the cheer. The last key repeats the first value, 66, to close the loop.
    /// </summary>
    public static Clip Buzz { get; } = Loop("Buzz", 3.4f)
        .Right(t => (Keys(t, (0.4f, 66), (0.5f, 150), (0.55f, 70), (0.7f, 70), (0.78f, 155), (0.9f, 155), (1, 66)), 18))
        .Left(t => (66 + 45 * Now(t, 0.05f) + 88 * Now(t, 0.7f), -8 - 20 * Now(t, 0.05f) + 46 * Now(t, 0.7f)))
        .Head(t => new(0, 0, 13 * Now(t, 0.05f))).Hop(t => 0.16f * Now(t, 0.7f) * Bounce(t, 8));

    public static Clip Present { get; } = Loop("Present", 4)
        .Right(_ => (76, -26)).Left(t => (66 + 26 * Swing(t, 2), 36 + 32 * Swing(t)))
        .Trunk(t => new(0, 20 * Swing(t), 0)).Head(t => new(4 * Swing(t, 7), -8 * Swing(t), 3 * Swing(t, 2)))
        .Hop(t => 0.02f * Bounce(t, 4));

    /// <summary>
    /// The two actions, at phases 0.1 to 0.4 and 0.6 to 0.9, do not overlap: first the trunk leans
    /// back by 12 with the left arm at 150, then it bows by 18 with both arms spread to 70.
    /// </summary>
    public static Clip Act { get; } = Loop("Act", 4)
        .Left(t => (45 + 105 * Now(t, 0.1f), 20 + 25 * Now(t, 0.1f) + 50 * Now(t, 0.6f)))
        .Right(t => (60, -30 + 100 * Now(t, 0.6f))).Stride(t => 20 * Now(t, 0.1f))
        .Trunk(t => new(18 * Now(t, 0.6f) - 12 * Now(t, 0.1f), 22 * Swing(t), 0))
        .Head(t => new(-12 * Now(t, 0.1f), 0, 7 * Swing(t, 2)));

    /// <summary>Reads from the script, then tells it to the camera.</summary>
    public static Clip Announce { get; } = Loop("Announce", 4.5f)
        .Right(t => (70 + 10 * Now(t, 0.1f), -14)).Left(t => (74 + 18 * Swing(t, 4), 6 + 40 * Now(t, 0.55f)))
        .Trunk(t => new(4, 16 * Now(t, 0.55f), 0)).Head(t => new(15 * Now(t, 0.1f) + 4 * Swing(t, 9), 14 * Now(t, 0.55f), 0));

    public static Clip Sing { get; } = Loop("Sing", 2)
        .Right(_ => (88, -34)).Left(t => (115 + 40 * Swing(t), 45)).Stride(t => 14 * Swing(t, 2)).Hop(t => 0.08f * Bounce(t, 4))
        .Trunk(t => new(-4, 14 * Swing(t), 9 * Swing(t, 2))).Head(t => new(-6 + 6 * Swing(t, 4), 0, 0));

    /// <summary>
    /// Spread is mirrored between the sides, so the opposite signs here tip both arms the same way,
    /// like a pair of wings: when one spreads to 115 the other comes in to 35.
    /// </summary>
    public static Clip Caper { get; } = Loop("Caper", 1.4f)
        .Left(t => (10, 75 + 40 * Swing(t))).Right(t => (10, 75 - 40 * Swing(t))).Hop(t => 0.18f * Bounce(t, 2))
        .Stride(t => 28 * Swing(t)).Trunk(t => new(0, 0, 12 * Swing(t))).Head(t => new(0, 0, 9 * Swing(t)));

    /// <summary>
    /// Multiplying Bounce by Now limits the shaking to the moment the trunk doubles over, from
    /// about 2.4 to 3.5 seconds.
    /// </summary>
    public static Clip Joke { get; } = Loop("Joke", 3.6f)
        .Right(_ => (80, -30)).Left(t => (45 + 20 * Swing(t, 4), 12 + 55 * Now(t, 0.3f)))
        .Hop(t => 0.05f * Now(t, 0.68f) * Bounce(t, 14))
        .Trunk(t => new(24 * Now(t, 0.68f), 18 * Swing(t), 0)).Head(t => new(4 * Swing(t, 8), 0, 12 * Now(t, 0.3f)));

    // Rises at a phase, holds, and is over three tenths of the clip later.
    private static float Now(float phase, float start) => Keys(phase - start, (0, 0), (0.08f, 1), (0.22f, 1), (0.3f, 0));
}
