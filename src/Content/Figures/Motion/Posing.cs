using Brantol.Engine.Animation;

namespace Brantol.Kes.Content.Figures;

/// <summary>The words in which people's clips are written. Angles are degrees, and each is a function of the phase.</summary>
internal static class Posing
{
    /// <summary>An arm's swing forwards from hanging (90 points ahead) and its spread away from the body.</summary>
    public delegate (float Raise, float Spread) ArmPose(float phase);

    public static Clip Loop(string name, float seconds) => new(name, seconds, loops: true);

    extension(Clip clip)
    {
        public Clip Left(ArmPose pose) => clip.Turn(Joints.LeftArm, t => Angles(pose(t), 1));

        /// <summary>The wrist undoes the arm's turn, so that what the hand holds stays upright.</summary>
        public Clip Right(ArmPose pose) => clip
            .Turn(Joints.RightArm, t => Angles(pose(t), -1))
            .Turn(Joints.Wrist, t => new(0, 0, pose(t).Spread))
            .Turn(Joints.Hand, t => new(pose(t).Raise, 0, 0));

        public Clip Arms(ArmPose pose) => clip.Left(pose).Right(pose);

        /// <summary>Nods, turns and tips the head.</summary>
        public Clip Head(Func<float, Vector3> angles) => clip.Turn(Joints.Head, angles);

        /// <summary>Bows, twists and leans the trunk.</summary>
        public Clip Trunk(Func<float, Vector3> angles) => clip.Turn(Joints.Trunk, angles);

        public Clip Item(Func<float, Vector3> angles) => clip.Turn(Joints.Hand, angles);

        public Clip Hop(Func<float, float> height) => clip.Move(Joints.Hips, t => new(0, height(t), 0));

        /// <summary>Swings the left leg forwards and the right one back.</summary>
        public Clip Stride(Func<float, float> angle) =>
            clip.Turn(Joints.LeftLeg, t => new(-angle(t), 0, 0)).Turn(Joints.RightLeg, t => new(angle(t), 0, 0));

        /// <summary>The same gesture from a seat, with the feet dangling.</summary>
        public Clip Seated() => new Clip($"{clip.Name}, seated", clip.Length, clip.Loops).Including(clip)
            .Hop(_ => 0.05f)
            .Move(Joints.Booster, _ => new(0, 0.13f, 0))
            .Turn(Joints.LeftLeg, t => new(-74 + 5 * Curves.Swing(t), 6, 0))
            .Turn(Joints.RightLeg, t => new(-74 - 5 * Curves.Swing(t), -6, 0));
    }

    private static Vector3 Angles((float Raise, float Spread) pose, int side) => new(-pose.Raise, 0, side * pose.Spread);
}
