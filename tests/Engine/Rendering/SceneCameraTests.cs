/*
 * Checks that SceneCamera's conversions between world, viewport, screen and clip space agree with
 * one another, and how Main is chosen. The helper Camera places a camera off-axis and turns it to
 * the origin, so a swapped axis or sign would show. AssertNear compares points by distance, as
 * rounding differs between the routes.
 */
using Brantol.Engine.Headless;
using Brantol.Engine.Rendering;

namespace Brantol.Tests.Engine;

public sealed class SceneCameraTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void RaysPointsAndTheDrawingMatrixAgreeStraightAfterAMove(bool orthographic)
    {
        var camera = Camera(orthographic);
        // Asking for a ray before the move would expose anything kept from the old position, since
        // no Step follows.
        camera.ScreenRay(default);
        camera.Node.Position += new Vector3(7, 0, -3);

        var pixel = new Vector2(320, 540);
        var point = camera.ScreenRay(pixel).GetPoint(40);

        AssertNear(pixel, camera.WorldToScreen(point).AsVector2(), 0.05f);
        var clip = Vector4.Transform(new Vector4(point, 1), camera.ViewProjection);
        // On a screen of 1280 by 720, pixel 320 is a quarter across, so x is 2 * 0.25 - 1 = -0.5;
        // 540 is three quarters up, so y is 0.5. Dividing by W matters for the perspective case.
        AssertNear(new Vector2(-0.5f, 0.5f), clip.AsVector2() / clip.W, 0.001f);
    }

    [Fact]
    public void EastIsToTheRightAndUpIsUpForACameraThatLooksNorth()
    {
        var camera = _host.Root.AddChild("Camera", new Vector3(0, 0, 10)).Add(new SceneCamera { OrthographicSize = 9 });
        camera.Node.LookAt(Vector3.Zero);

        // The orthographic size is half the height: 9 up and, at 16:9, 16 to the right reach the
        // corner (1, 1). Z is the distance in front, so a point 5 behind the camera gives -5.
        AssertNear(new Vector2(1, 1), camera.WorldToViewport(new Vector3(16, 9, 0)).AsVector2(), 0.001f);
        Assert.Equal(-5, camera.WorldToViewport(new Vector3(0, 0, 15)).Z, 3);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SidePlanesRunAlongTheEdgesLeftRightBottomTopAndFaceInward(bool orthographic)
    {
        var camera = Camera(orthographic);
        var planes = new Plane[SceneCamera.SideCount];
        camera.GetSidePlanes(planes);

        // Zip pairs by position, so these must keep the order left, right, bottom, top.
        Vector2[] edges = [new(0, 0.3f), new(1, 0.3f), new(0.3f, 0), new(0.3f, 1)];
        foreach (var (plane, edge) in planes.Zip(edges))
        {
            Assert.Equal(0, Plane.DotCoordinate(plane, camera.ViewportRay(edge).GetPoint(50)), 0.01f);
            Assert.True(Plane.DotCoordinate(plane, Vector3.Zero) > 1);
        }
    }

    [Fact]
    public void TheMainCameraIsNeverOneThatIsOffOrDrawsAPicture()
    {
        var (world, overlay, portrait) = (Camera(true), Camera(true), Camera(false));
        overlay.Priority = 1;
        (portrait.Priority, portrait.Target) = (2, new CameraPicture(100, 200));
        Assert.Same(overlay, SceneCamera.Main);
        Assert.Equal(0.5f, portrait.Aspect);

        overlay.Enabled = false;
        Assert.Same(world, SceneCamera.Main);

        world.Node.Destroy();
        Assert.Null(SceneCamera.Main);
    }

    private SceneCamera Camera(bool orthographic)
    {
        var node = _host.Root.AddChild("Camera", new Vector3(30, 46, 48));
        node.LookAt(Vector3.Zero);
        return node.Add(new SceneCamera { IsOrthographic = orthographic });
    }

    /// <summary>
    /// A NaN distance fails too, because its comparison with the tolerance is false.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual, float tolerance) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, but was {actual}.");
}
