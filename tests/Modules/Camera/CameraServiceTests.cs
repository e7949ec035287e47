/*
 * Drives the camera service over a headless scene with real bounds and zoom components. Run ticks
 * the service and steps the host frame by frame, and the tests then read where the view's centre
 * meets the ground through Focus. They cover moves, following, locks and reuse after disposal, and
 * finally the same operations started from a state graph.
 */
using Brantol.CameraBounds;
using Brantol.Engine.Graphs;
using Brantol.Engine.Headless;
using Brantol.Engine.Rendering;
using Brantol.Kes.Modules.Camera;

namespace Brantol.Tests.Modules;

public sealed class CameraServiceTests : IDisposable
{
    private static readonly Vector3 Target = new(6, 0, -4);

    private readonly HeadlessHost _host = new();
    private readonly CameraBounds3d _bounds;
    private readonly Container _container = new();
    private readonly ICameraService _camera;

    public CameraServiceTests()
    {
        // From 20 up and 20 back, a pitch of 45 degrees looks straight at the origin, so Focus
        // starts at zero.
        var node = new Node("Camera") { LocalPosition = new Vector3(0, 20, -20), LocalEulerAngles = new Vector3(45, 0, 0) };
        node.Add(new SceneCamera());
        _bounds = node.Add(new CameraBounds3d { Distance = 30 });
        var zoom = node.Add(new CameraBounds3dZoom { MinimumZoom = 0.5f, MaximumZoom = 2 });
        _host.Root.AddChild(node);

        _container.Install(new CameraGameInstaller { WorldCamera = _bounds, WorldCameraZoom = zoom });
        _camera = _container.Resolve<ICameraService>();
        _camera.Initialize();
    }

    private Vector3 Focus => _camera.ViewportToWorldPoint(new Vector2(0.5f));

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The zoom factor is held between 0 and 1, so 1.5 ends as 1 and -1 as 0.
    /// </summary>
    [Theory]
    [InlineData(0.85f, 0.85f)]
    [InlineData(1.5f, 1)]
    [InlineData(-1, 0)]
    public void PointIsFramedAboveTheCentreAtTheFinalZoom(float zoom, float finalZoom)
    {
        _camera.CenterOn(Target, zoom, verticalOffset: 0.45f, duration: 0.5f);
        Run(1);

        var shown = _camera.Camera.WorldToViewport(Target);
        Assert.Equal(finalZoom, _camera.ZoomFactor, 0.001f);
        Assert.Equal(0.5f, shown.X, 0.005f);
        // The offset is counted in half screens: 0.45 raises the point by 0.225 of the viewport,
        // to 0.725.
        Assert.Equal(0.5f + 0.45f / 2, shown.Y, 0.005f);
    }

    /// <summary>
    /// At height 0 the view settles at z = -4 - 4 = -8; at height 2 it settles at -4 + 2 - 1.6 =
    /// -3.6.
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(2, 1.6f)]
    public void FollowingStaysBackByLessForATallerObject(float height, float back)
    {
        _camera.LockOnElement(_host.Root.AddChild("Host", Target with { Y = height }));
        Run(4);

        // Aiming at a raised point already lands the view that much further on, at this camera's 45 degrees.
        Assert.Equal(Target.X, Focus.X, 0.02f);
        Assert.Equal(Target.Z + height - back, Focus.Z, 0.02f);
    }

    [Fact]
    public void LockMadeDuringAMoveOutlastsIt()
    {
        var move = _camera.CenterOn(Target, 0.5f);
        // The end of a move must not release a lock that a caller took meanwhile; listening
        // resumes only after the caller's own Unlock.
        _camera.Lock();
        Run(1);

        Assert.True(move.IsCompleted);
        Assert.False(_bounds.ListeningEvents);
        _camera.Unlock();
        Assert.True(_bounds.ListeningEvents);
    }

    [Fact]
    public void NextCityFindsTheCameraFreeAndStill()
    {
        // Leaves three things unfinished: a move under way, an object being followed and a hidden
        // camera. Disposing and initializing again must clear them all, or the view would drift to
        // the target, ignore input or stay dark.
        _camera.CenterOn(Target, 5);
        _camera.LockOnElement(_host.Root.AddChild("Host", Target));
        _camera.HideCamera();

        _camera.Dispose();
        _camera.Initialize();
        Run(1);

        Assert.True(_bounds.ListeningEvents && _camera.Camera.Enabled);
        Assert.Equal(0, Focus.Length(), 0.01f);
    }

    [Fact]
    public void GraphsCentreTheCameraThenFollowAnObjectAndLetItGo()
    {
        // Registered before parsing so that the camera actions named in the definition can be
        // found.
        GraphLibrary.Current.Register(typeof(CameraAction).Assembly);
        var graph = _host.Root.AddChild("Graph").Add(new GraphRunner
        {
            Definition = GraphLibrary.Current.Parse("""
                variables: { Star: node }
                states:
                  Centre: { do: [ CenterCameraOnPoint: { FocusPoint: [6, 0, -4], Duration: 0.5 } ], then: Centred }
                  Centred: { on: { follow: Follow } }
                  Follow: { do: [ LockCameraOnElement: $Star ], on: { free: Free } }
                  Free: { do: [ UnlockCameraFromSceneElement ] }
                """),
        });
        graph.Variable<Node?>("Star").Value = _host.Root.AddChild("Star", new Vector3(-6, 0, 4));
        _container.Inject(graph);

        // Halfway through the 0.5 second move the graph must still wait in Centre, because the
        // action ends only with the move. By 0.75 seconds it has gone on to Centred.
        Run(0.25f);
        Assert.Equal("Centre", graph.StateName);
        Run(0.5f);
        Assert.Equal(("Centred", 6), (graph.StateName, MathF.Round(Focus.X)));

        graph.Send("follow");
        Run(4);
        Assert.Equal(-6, Focus.X, 0.02f);
        Assert.False(_bounds.ListeningEvents);
        graph.Send("free");
        Run(1);
        // Letting go gives control back but leaves the view where the object was, without
        // returning to the earlier point.
        Assert.Equal((true, -6), (_bounds.ListeningEvents, MathF.Round(Focus.X)));
    }

    /// <summary>
    /// The host does not tick the service, so each frame does both. A length that is not a whole
    /// number of frames is rounded up.
    /// </summary>
    private void Run(float seconds)
    {
        for (var time = 0f; time < seconds; time += _host.FrameTime)
        {
            _camera.Tick(_host.FrameTime);
            _host.Step();
        }
    }
}
