namespace Brantol.Engine.Tweening;

/// <summary>Tweens of a node's placement, with the node as their target. Every walker starts one at every corner.</summary>
public static class NodeTweens
{
    private static readonly Property<Vector3> Position = new(n => n.Position, (n, to) => n.Position = to, Vector3.Lerp);
    private static readonly Property<Quaternion> Rotation = new(n => n.Rotation, (n, to) => n.Rotation = to, Quaternion.Slerp);
    private static readonly Property<Vector3> Scale = new(n => n.LocalScale, (n, to) => n.LocalScale = to, Vector3.Lerp);

    private static readonly Property<Vector3> LocalPosition =
        new(n => n.LocalPosition, (n, to) => n.LocalPosition = to, Vector3.Lerp);

    private static readonly Property<Quaternion> LocalRotation =
        new(n => n.LocalRotation, (n, to) => n.LocalRotation = to, Quaternion.Slerp);

    public static ValueTween<Vector3> TweenPosition(this Node node, Vector3 end, float duration) =>
        Position.Move(node, end, duration);

    public static ValueTween<Vector3> TweenLocalPosition(this Node node, Vector3 end, float duration) =>
        LocalPosition.Move(node, end, duration);

    public static ValueTween<Quaternion> TweenRotation(this Node node, Quaternion end, float duration) =>
        Rotation.Move(node, end, duration);

    /// <summary>
    /// As a new rotation tween, but made from an earlier one of its owner's once that has retired, since walkers turn at
    /// every corner. The owner must no longer use the earlier one for anything else.
    /// </summary>
    public static ValueTween<Quaternion> TweenRotation(this Node node, Quaternion end, float duration, Tween? earlier) =>
        Rotation.Move(node, end, duration, earlier);

    public static ValueTween<Quaternion> TweenLocalRotation(this Node node, Quaternion end, float duration) =>
        LocalRotation.Move(node, end, duration);

    public static ValueTween<Vector3> TweenScale(this Node node, Vector3 end, float duration) => Scale.Move(node, end, duration);

    public static ValueTween<Vector3> TweenScale(this Node node, float end, float duration) =>
        node.TweenScale(new Vector3(end), duration);

    /// <summary>As a new scale tween, but made from an earlier one as a rotation can be, for a pooled ring or bubble.</summary>
    public static ValueTween<Vector3> TweenScale(this Node node, float end, float duration, Tween? earlier) =>
        Scale.Move(node, new Vector3(end), duration, earlier);

    public static void KillTweens(this Node node) => Tween.KillAll(node);

    private sealed record Property<T>(Func<Node, T> Get, Action<Node, T> Set, Func<T, T, float, T> Blend)
    {
        public ValueTween<T> Move(Node node, T end, float duration, Tween? earlier = null)
        {
            var tween = earlier is PropertyTween<T> { IsRetired: true } retired && retired.Moves(this)
                ? retired.Renew(node, end, duration)
                : new PropertyTween<T>(node, this, end, duration);
            return Runtime.Local<TweenPlayer>().Add(tween).WithTarget(node);
        }
    }

    private sealed class PropertyTween<T>(Node node, Property<T> property, T end, float duration) : ValueTween<T>(end, duration)
    {
        private Node _node = node;

        private protected override T Value { get => property.Get(_node); set => property.Set(_node, value); }

        public bool Moves(Property<T> other) => ReferenceEquals(other, property);

        public PropertyTween<T> Renew(Node node, T end, float duration)
        {
            _node = node;
            Renew(end, duration);
            return this;
        }

        private protected override T Blend(T from, T to, float share) => property.Blend(from, to, share);
    }
}
