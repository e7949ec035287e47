/*
 * Poses nodes as displacements from a rest pose that is recorded when a clip first binds to them.
 * Pose gathers the clip's tracks into each joint's Wanted, blends that with FadingFrom by weight,
 * and Show writes the result to the node. BeginFade has to run before the first Pose of a new
 * clip, or the blend starts from an outdated pose.
 */
namespace Brantol.Engine.Animation;

/// <summary>Puts the nodes under one root into a clip's pose, fading over from the pose that they had.</summary>
internal sealed class Rig(Node root)
{
    private readonly List<Joint> _joints = [];
    /// <summary>
    /// Runs parallel to the clip's tracks, with null where no node was found; a binding is kept
    /// until Reset, even if nodes or tracks are added later.
    /// </summary>
    private readonly Dictionary<Clip, Joint?[]> _bindings = [];

    public void BeginFade()
    {
        // Taking what is shown, not what was wanted, lets a fade that is cut short go on from its
        // half-blended pose without a jump.
        foreach (var joint in _joints) joint.FadingFrom = joint.Shown;
    }

    /// <param name="clip">None is the rest pose.</param>
    /// <param name="normalizedTime">Counts the clip's passes.</param>
    /// <param name="weight">How far the fade has come, from 0 to 1.</param>
    public void Pose(Clip? clip, float normalizedTime, float weight)
    {
        var targets = clip is null ? [] : Bind(clip);
        // Covers joints of earlier clips too, so those that this clip doesn't move return to rest.
        foreach (var joint in _joints) joint.Wanted = Displacement.None;

        var phase = clip?.PhaseAt(normalizedTime) ?? 0;
        for (var i = 0; i < targets.Length; i++)
        {
            if (targets[i] is not { } joint) continue;

            var track = clip!.Tracks[i];
            joint.Wanted = joint.Wanted.With(track.Channel, track.Value(phase));
        }

        foreach (var joint in _joints) joint.Show(weight < 1 ? Displacement.Lerp(joint.FadingFrom, joint.Wanted,
            weight) : joint.Wanted);
    }

    /// <summary>Returns to the rest pose and looks the nodes up anew next time.</summary>
    public void Reset()
    {
        // Must come before the clearing: nodes left displaced would have that pose recorded as
        // their rest at the next binding.
        Pose(null, 0, 1);
        _joints.Clear();
        _bindings.Clear();
    }

    private Joint?[] Bind(Clip clip)
    {
        if (_bindings.TryGetValue(clip, out var targets)) return targets;

        targets = new Joint?[clip.Tracks.Count];
        for (var i = 0; i < targets.Length; i++) targets[i] = JointOf(clip.Tracks[i].Target);
        return _bindings[clip] = targets;
    }

    private Joint? JointOf(string name)
    {
        if (root.Find(name) is not { } node) return null;

        // One joint per node, since a second would record an already moved pose as rest and both
        // would write to it.
        foreach (var known in _joints)
        {
            if (known.Node == node) return known;
        }

        _joints.Add(new Joint(node));
        return _joints[^1];
    }

    private readonly record struct Displacement(Vector3 Offset, Vector3 Turn, Vector3 Scale)
    {
        public static Displacement None => new(Vector3.Zero, Vector3.Zero, Vector3.One);

        public static Displacement Lerp(Displacement a, Displacement b, float t) =>
            new(Vector3.Lerp(a.Offset, b.Offset, t), Vector3.Lerp(a.Turn, b.Turn, t), Vector3.Lerp(a.Scale, b.Scale, t));

        /// <summary>
        /// Tracks on the same channel combine: offsets and angles add up, while scales of 1.2 and
        /// 0.5 multiply to 0.6, which is why None has a scale of one.
        /// </summary>
        public Displacement With(Clip.Channel channel, Vector3 value) => channel switch
        {
            Clip.Channel.Offset => this with { Offset = Offset + value },
            Clip.Channel.Turn => this with { Turn = Turn + value },
            _ => this with { Scale = Scale * value },
        };
    }

    private sealed class Joint(Node node)
    {
        public Displacement FadingFrom = Displacement.None;
        public Displacement Wanted = Displacement.None;
        public Displacement Shown = Displacement.None;

        private readonly Vector3 _restPosition = node.LocalPosition;
        private readonly Quaternion _restRotation = node.LocalRotation;
        private readonly Vector3 _restScale = node.LocalScale;

        public Node Node => node;

        /// <summary>
        /// Starts from the rest values, so frames don't accumulate: an offset of 2 followed by 3
        /// leaves the node 3 from rest, not 5.
        /// </summary>
        public void Show(Displacement pose)
        {
            // A channel that the clips leave alone stays free for other code to move.
            if (pose.Offset != Shown.Offset) node.LocalPosition = _restPosition + pose.Offset;
            if (pose.Turn != Shown.Turn) node.LocalRotation = _restRotation * Maths.Euler(pose.Turn);
            if (pose.Scale != Shown.Scale) node.LocalScale = _restScale * pose.Scale;
            Shown = pose;
        }
    }
}
