using Brantol.Engine.Rendering;

namespace Brantol.MathExtra;

/// <summary>
/// Geometry and small game maths, in degrees. It shares its namespace's name, so import it with "using static".
/// </summary>
public static class MathExtra
{
    private const float Gravity = -9.81f;
    private const int TopSortingOrder = 10000;
    private const int EloStake = 20;

    /// <summary>Where a ray meets a plane, which is taken to be level.</summary>
    public static Vector3 GetPointInPlane(Ray ray, Plane plane) =>
        ray.GetPoint((plane.Normal.Y * plane.D - ray.Origin.Y) / ray.Direction.Y);

    public static Vector3 GetPointInPlane(SceneCamera camera, Vector2 point, Plane plane) =>
        GetPointInPlane(camera.ScreenRay(point), plane);

    /// <summary>The point of one camera's world that covers, on screen, a point of another's.</summary>
    public static Vector3 _CameraPos2Camera(SceneCamera cameraFrom, Vector3 pos, SceneCamera cameraTo) =>
        cameraTo.ViewportToWorld(cameraFrom.WorldToScreen(pos).AsVector2() / cameraTo.PixelSize, 0);

    /// <summary>The angle from the main camera's right, negative for a direction that points down.</summary>
    public static float Angle2D(Vector3 direction) =>
        Maths.Angle(direction, SceneCamera.Main?.Node.Right ?? Vector3.UnitX) * (direction.Y < 0 ? -1 : 1);

    public static float Angle2D(Vector3 from, Vector3 to) => Angle2D(to - from);

    /// <summary>The new angle, a turn more or a turn less, whichever is nearest to the present one.</summary>
    public static float AnguloMasCercano(float actual, float nuevo) => (nuevo - actual) switch
    {
        > 180 => nuevo - 360,
        < -180 => nuevo + 360,
        _ => nuevo,
    };

    public static Vector3 Parabola(Vector3 start, Vector3 end, float height, float time) =>
        SemiParabola(start, end, 4 * height, time);

    public static Vector3 SemiParabola(Vector3 start, Vector3 end, float height, float time) =>
        Vector3.Lerp(start, end, time) + Vector3.UnitY * (height * time * (1 - time));

    /// <summary>The launch angle of a projectile. Gravity enters with its sign, so an upward shot is a negative angle.</summary>
    public static float BallisticPath(Vector3 start, Vector3 end, float speed)
    {
        var offset = end - start;
        var reach = (offset with { Y = 0 }).Length();
        var speedSquared = speed * speed;
        var discriminant = speedSquared * speedSquared - Gravity * (Gravity * reach * reach + 2 * offset.Y * speedSquared);
        if (discriminant >= 0)
            return MathF.Atan((speedSquared + MathF.Sqrt(discriminant)) / (Gravity * reach)) * Maths.RadiansToDegrees;

        Log.Info("No Solution");
        return 0;
    }

    public static float GetTimeLeftPercentage(DateTime startDate, DateTime endDate, DateTime currentDate) =>
        Maths.Clamp01((float)(endDate - currentDate).Ticks / (endDate - startDate).Ticks);

    public static float GetTimeLapsedPercentage(DateTime startDate, DateTime endDate, DateTime currentDate) =>
        Maths.Clamp01((float)(currentDate - startDate).Ticks / (endDate - startDate).Ticks);

    /// <summary>The point of a segment that is nearest to another point.</summary>
    public static Vector3 PuntoCercanoEnLinea(Vector3 a, Vector3 b, Vector3 point)
    {
        var direction = (b - a).Normalized();
        var along = Vector3.Dot(point - a, direction);
        return along <= 0 ? a : along >= Vector3.Distance(a, b) ? b : a + direction * along;
    }

    public static bool LineToLineIntersection(
        out Vector3 intersectionPoint, Vector3 pointA, Vector3 directionA, Vector3 pointB, Vector3 directionB)
    {
        var normal = Vector3.Cross(directionA, directionB);
        var between = pointB - pointA;
        var meet = MathF.Abs(Vector3.Dot(between, normal)) < 1e-4f && normal.LengthSquared() > 1e-4f;
        intersectionPoint = meet
            ? pointA + directionA * (Vector3.Dot(Vector3.Cross(between, directionB), normal) / normal.LengthSquared())
            : Vector3.Zero;
        return meet;
    }

    /// <summary>By the even-odd rule.</summary>
    public static bool PolyContainsPoint(ReadOnlySpan<Vector2> polyPoints, Vector2 point)
    {
        var inside = false;
        for (int i = 0, j = polyPoints.Length - 1; i < polyPoints.Length; j = i++)
        {
            var (a, b) = (polyPoints[i], polyPoints[j]);
            if (point.Y >= a.Y != point.Y >= b.Y && point.X < a.X + (point.Y - a.Y) * (b.X - a.X) / (b.Y - a.Y)) inside = !inside;
        }

        return inside;
    }

    /// <summary>The centroid of a polygon listed clockwise, with y up; zero for any other.</summary>
    public static Vector2 GetCentroid(ReadOnlySpan<Vector2> poly)
    {
        var doubleArea = 0f;
        var weighted = Vector2.Zero;
        for (int i = 0, j = poly.Length - 1; i < poly.Length; j = i++)
        {
            var cross = poly[j].Y * poly[i].X - poly[j].X * poly[i].Y;
            doubleArea += cross;
            weighted += (poly[j] + poly[i]) * cross;
        }

        return doubleArea >= 1e-7f ? weighted / (3 * doubleArea) : Vector2.Zero;
    }

    public static int GetSortingOrder(float positionY) => TopSortingOrder - (int)(positionY * 100);

    public static int GetSortingOrderBase(Vector3 position, float heightSprite) => GetSortingOrder(position.Y - heightSprite);

    /// <summary>Each number of a range once, from the middle outward, the lower side first.</summary>
    public static IEnumerable<int> NumbersFromCenterToEdge(int start, int end)
    {
        if (start > end) yield break;

        var middle = (start + end) / 2;
        yield return middle;
        for (var step = 1; middle - step >= start || middle + step <= end; step++)
        {
            if (middle - step >= start) yield return middle - step;
            if (middle + step <= end) yield return middle + step;
        }
    }

    /// <summary>The points that the local player would win and would lose.</summary>
    public static int[] EloCalculator(int localPlayerElo, int opponentElo)
    {
        var expected = 1 / (1 + MathF.Pow(10, (opponentElo - localPlayerElo) / 400f));
        int[] points = [(int)(EloStake * (1 - expected)), (int)(EloStake * expected)];
        if (points[0] + points[1] < EloStake) points[opponentElo < localPlayerElo ? 0 : 1]++;
        return points;
    }
}
