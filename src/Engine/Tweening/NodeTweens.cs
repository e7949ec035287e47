namespace Brantol.Engine.Tweening;

/// <summary>Tweens of a node's placement, with the node as their target.</summary>
public static class NodeTweens
{
    public static ValueTween<Vector3> TweenPosition(this Node node, Vector3 end, float duration) =>
        Tween.To(() => node.Position, value => node.Position = value, end, duration).WithTarget(node);

    public static ValueTween<Vector3> TweenLocalPosition(this Node node, Vector3 end, float duration) =>
        Tween.To(() => node.LocalPosition, value => node.LocalPosition = value, end, duration).WithTarget(node);

    public static ValueTween<Quaternion> TweenRotation(this Node node, Quaternion end, float duration) =>
        Tween.To(() => node.Rotation, value => node.Rotation = value, end, duration).WithTarget(node);

    public static ValueTween<Quaternion> TweenLocalRotation(this Node node, Quaternion end, float duration) =>
        Tween.To(() => node.LocalRotation, value => node.LocalRotation = value, end, duration).WithTarget(node);

    public static ValueTween<Vector3> TweenScale(this Node node, Vector3 end, float duration) =>
        Tween.To(() => node.LocalScale, value => node.LocalScale = value, end, duration).WithTarget(node);

    public static ValueTween<Vector3> TweenScale(this Node node, float end, float duration) =>
        node.TweenScale(new Vector3(end), duration);

    public static void KillTweens(this Node node) => Tween.KillAll(node);
}
