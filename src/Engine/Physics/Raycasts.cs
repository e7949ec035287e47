namespace Brantol.Engine.Physics;

/// <summary>Questions about the active colliders, triggers included.</summary>
public static class Raycasts
{
    /// <summary>The nearest collider along a ray, on one layer or on any.</summary>
    public static RayHit? Cast(Ray ray, string? layer = null)
    {
        RayHit? nearest = null;
        foreach (var collider in Runtime.Local<PhysicsWorld>().Colliders)
        {
            if (layer is not null && collider.Node.Layer != layer) continue;

            if (collider.Intersect(ray) is { } distance && !(nearest?.Distance <= distance))
            {
                nearest = new RayHit(collider, ray.GetPoint(distance), distance);
            }
        }

        return nearest;
    }

    public static List<BoxCollider> OverlapSphere(Vector3 center, float radius) =>
        [.. Runtime.Local<PhysicsWorld>()
            .Colliders.Where(box => Vector3.Distance(box.ClosestPoint(center), center) <= radius + 1e-4f)];
}

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(BoxCollider Collider, Vector3 Point, float Distance);
