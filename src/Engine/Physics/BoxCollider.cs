namespace Brantol.Engine.Physics;

/// <summary>A box that rays hit. Nothing is ever pushed by it.</summary>
public sealed class BoxCollider : Component
{
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>Reports the bodies that come and go to the <see cref="ITriggerListener"/>s on both nodes.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>Sets off triggers, with its centre.</summary>
    public bool IsBody { get; init; }

    public Vector3 WorldCenter => Node.ToWorld(Center);

    public bool Contains(Vector3 worldPoint)
    {
        var local = Node.ToLocal(worldPoint);
        return local == Clamp(local);
    }

    public Vector3 ClosestPoint(Vector3 worldPoint) => Node.ToWorld(Clamp(Node.ToLocal(worldPoint)));

    /// <summary>The distance at which a ray enters the box, if it does.</summary>
    public float? Intersect(Ray ray)
    {
        if (!Matrix4x4.Invert(Node.WorldMatrix, out var toLocal)) return null;

        var origin = Vector3.Transform(ray.Origin, toLocal) - Center;
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var (enter, leave) = (0f, float.MaxValue);
        for (var axis = 0; axis < 3; axis++)
        {
            var half = Size[axis] / 2;
            if (direction[axis] == 0)
            {
                if (MathF.Abs(origin[axis]) > half) return null;
                continue;
            }

            var (a, b) = ((-half - origin[axis]) / direction[axis], (half - origin[axis]) / direction[axis]);
            enter = MathF.Max(enter, MathF.Min(a, b));
            leave = MathF.Min(leave, MathF.Max(a, b));
        }

        return enter <= leave ? enter : null;
    }

    protected override void OnEnabled() => Runtime.Local<PhysicsWorld>().Add(this);

    protected override void OnDisabled() => Runtime.Local<PhysicsWorld>().Remove(this);

    private Vector3 Clamp(Vector3 localPoint) => Vector3.Clamp(localPoint, Center - Size / 2, Center + Size / 2);
}
