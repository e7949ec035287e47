/*
 * Drives the map camera with simulated pointer and wheel input and checks where its view ends up.
 * Build sets up a tilted camera that looks at the origin, with bounds and zoom; Drag and Run then
 * feed input and step frames. Focus, the ground point at the centre of the view, is the measure in
 * most tests. The two tests at odds with that setup make their own nodes and leave the shared
 * camera unset, so they cannot use Run or Focus.
 */
using Brantol.CameraBounds;
using Brantol.Engine.Headless;
using Brantol.Engine.Input;
using Brantol.Engine.Rendering;
using Brantol.Engine.UI;

namespace Brantol.Tests.Packages;

public sealed class MapCameraTests : IDisposable
{
    private static readonly Vector2 Middle = new(640, 360);

    private readonly HeadlessHost _host = new();
    private CameraBounds3d _camera = null!;

    private Vector3 Focus => _camera.GetProjectedViewportPoint(new Vector2(0.5f));

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WorldFollowsTheDragSlidesOnAndComesToRest(bool isOrthographic)
    {
        Build(isOrthographic: isOrthographic);
        Drag(Middle, new Vector2(-80, 0));
        // Dragging left moves the view to the right, so progress is measured along the camera's
        // right axis.
        var released = Vector3.Dot(Focus, _camera.Node.Right);

        Run(300);

        // At least 0.1 came from the drag itself and another 0.5 from sliding on after the
        // release.
        Assert.InRange(released, 0.1f, Vector3.Dot(Focus, _camera.Node.Right) - 0.5f);
        Assert.Equal(CameraBounds3d.enumStatus.NONE, _camera.Status);
        // Panning must keep the camera at its set distance from the point it looks at.
        Assert.Equal(20, Vector3.Distance(Focus, _camera.Node.Position), 0.01f);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(true, -1)]
    [InlineData(false, 1)]
    [InlineData(false, -1)]
    public void ViewStopsAtTheCornerOfItsBoundsWithoutAllocating(bool isOrthographic, int sign)
    {
        Build(isOrthographic: isOrthographic);
        // Six drags go far beyond the bounds of 25 in both directions, so the camera has to be
        // stopped by them.
        for (var i = 0; i < 6; i++) Drag(Middle, new Vector2(500, 300) * sign);

        // Measured right after the last release, before the camera has had time to settle.
        Assert.Equal(0, Allocations.Of(() => _camera.Tick(1 / 60f)));

        Run(300);
        var corner = (sign > 0 ? _camera.LowerBound : _camera.UpperBound)!.Position;
        // Dragging up and right brings the lower bound into view, so the view's lower corner must
        // rest on it; with sign -1 it is the upper one.
        Near.Equal(corner, _camera.GetProjectedViewportPoint(sign > 0 ? Vector2.Zero : Vector2.One));
    }

    [Fact]
    public void SwipeFromTheInterfaceNeitherPansNorRevivesOldInertia()
    {
        Build();
        var canvas = _host.Root.AddChild(new UiNode("Canvas"));
        canvas.Add<Canvas>();
        canvas.AddChild(new UiNode("Button") { SizeDelta = new Vector2(10) }).Add<Image>();
        // Starts away from the button to give the camera some inertia, which is stopped again
        // before the focus is noted.
        Drag(new Vector2(200), new Vector2(80, 0));
        _camera.StopInertia();
        var focus = Focus;

        // Begins on the button but moves 50 pixels a frame, so it soon leaves it. Where the press
        // began decides, not where the pointer is now.
        Drag(Middle, new Vector2(400, 0));
        // Gives any revived inertia time to show.
        Run(30);

        Assert.Equal(focus, Focus);
    }

    [Fact]
    public void WheelZoomsBetweenTheLimitsAndLeavesPanningOn()
    {
        var zoom = Build();
        // Twenty notches overshoot either limit, so size and factor must stop exactly at their
        // ends.
        foreach (var (notches, size, factor) in new[] { (20, 4f, 0f), (-20, 6, 1) })
        {
            InputFeed.Current.TurnWheel(notches);
            Run(1);
            Assert.Equal(
                (size, factor, true), (_camera.CurrentCamera.OrthographicSize, zoom.ZoomFactor, _camera.ListeningEvents));
        }
    }

    [Theory]
    [InlineData(CameraBounds3d.enumAxis.BOTH, 0.5f, 3)]
    [InlineData(CameraBounds3d.enumAxis.VERTICAL, 0.5f, 0)]
    [InlineData(CameraBounds3d.enumAxis.VERTICAL, 0, 0)]
    public void MoveCallsBackOnceAndRestoresPanning(CameraBounds3d.enumAxis axis, float seconds, float across)
    {
        Build(axis);
        var calls = 0;

        _camera.MoveCamera(Ground(3, 4), seconds, () => calls++);
        // A timed move switches panning off until it arrives; with 0 seconds it is over before the
        // call returns.
        Assert.Equal(seconds == 0, _camera.ListeningEvents);
        Run(60);

        Assert.Equal((1, true), (calls, _camera.ListeningEvents));
        // With the vertical axis alone the sideways part of the target is dropped, so across stays
        // 0.
        Near.Equal(Ground(across, 4), Focus);
    }

    [Fact]
    public void SwipesWithoutACameraAreIgnored()
    {
        var node = _host.Root.AddChild(new Node("Rig"));
        var bounds = node.Add(new CameraBounds3d());
        // Subscribed by hand, so that the swipe does reach an object that has no camera to move.
        bounds.SubscribeToEvents();

        InputFeed.Current.MovePointer(Middle);
        InputFeed.Current.SetButton(true);
        for (var step = 1; step <= 8; step++)
        {
            InputFeed.Current.MovePointer(Middle + new Vector2(20 * step, 0));
            _host.Step();
        }

        InputFeed.Current.SetButton(false);
        _host.Step();

        Assert.Equal(CameraBounds3d.enumStatus.NONE, bounds.Status);
    }

    [Theory]
    [InlineData(0, -6, 0, CameraBounds3d.eSide.None)]
    [InlineData(1, -6, 0, CameraBounds3d.eSide.Left)]
    [InlineData(2, 6, -6, CameraBounds3d.eSide.Right)]
    [InlineData(3, 6, -6, CameraBounds3d.eSide.Right | CameraBounds3d.eSide.Down)]
    [InlineData(4, 6, 6, CameraBounds3d.eSide.Right | CameraBounds3d.eSide.Up)]
    public void AVolumeOfFewerPlanesBoundsOnlyItsFirstSides(int count, float across, float along, CameraBounds3d.eSide crossed)
    {
        var node = new Node("Camera");
        // The walls stand 5 from the origin, so a coordinate of 6 lies one beyond.
        node.Position = node.Right * across + node.Forward * along;
        node.Add(new SceneCamera());
        var volume = node.Add(new CameraInsideVolume3d());
        _host.Root.AddChild(node);
        Node[] walls =
        [
            _host.Root.AddChild("Left", node.Right * -5), _host.Root.AddChild("Right", node.Right * 5),
            _host.Root.AddChild("Down", node.Forward * -5), _host.Root.AddChild("Up", node.Forward * 5),
        ];

        // The order of the array gives the sides: left, right, down, up. With two planes a camera
        // that is too far right and down crosses just the right one; the third adds down.
        volume.SetVolumePlanesFromTransforms(walls[..count]);

        Assert.Equal(crossed, volume.RefreshBounds());
    }

    /// <summary>
    /// Turns map distances into a world point, along the camera's right and its forward direction
    /// flattened onto the ground. It depends on the camera's rotation alone, so panning does not
    /// shift it.
    /// </summary>
    private Vector3 Ground(float across, float along) =>
        _camera.Node.Right * across + (_camera.Node.Forward with { Y = 0 }).Normalized() * along;

    private CameraBounds3dZoom Build(CameraBounds3d.enumAxis axis = default, bool isOrthographic = true)
    {
        var node = new Node("Camera") { EulerAngles = new Vector3(50, 225, 0) };
        // Moves back by the camera's distance, so the view starts centred on the origin.
        node.Position = node.Forward * -20;
        node.Add(new SceneCamera { IsOrthographic = isOrthographic, FieldOfView = 25 });
        // Assigned before the bounds are set, because Ground reads this field.
        _camera = node.Add(new CameraBounds3d { Axis = axis, Distance = 20, CheckEngineUIItself = true });
        _camera.LowerBound = _host.Root.AddChild("Lower", Ground(-25, -25));
        _camera.UpperBound = _host.Root.AddChild("Upper", Ground(25, 25));
        var zoom = node.Add<CameraBounds3dZoom>();
        _host.Root.AddChild(node);
        // Comes last, when the bounds are set and the node is in the tree.
        _camera.Initialize();
        return zoom;
    }

    private void Drag(Vector2 from, Vector2 by)
    {
        InputFeed.Current.MovePointer(from);
        InputFeed.Current.SetButton(true);
        // Step 0 presses without moving; the next eight cover the distance in equal parts, one a
        // frame.
        for (var step = 0; step <= 8; step++)
        {
            InputFeed.Current.MovePointer(from + by * step / 8);
            Run(1);
        }

        // The release gets a frame of its own so that the camera can react to it.
        InputFeed.Current.SetButton(false);
        Run(1);
    }

    private void Run(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            _host.Step();
            // Ticked by hand after the host, so input fed before Run reaches the camera in the
            // same frame.
            _camera.Tick(Frame.Delta);
        }
    }
}
