namespace Brantol.Engine.Rendering;

/// <summary>
/// Looks along its node's forward direction. Screen points are pixels from the bottom left; viewport points run from 0 to 1.
/// Nothing is cached, so every answer is right straight after a move.
/// </summary>
public sealed class SceneCamera : Component
{
    public const int SideCount = 4;

    public static Color DefaultBackground => Color.Hex(0x1c2340);

    /// <summary>The enabled camera that draws into the window; of several, the one with the highest priority.</summary>
    public static SceneCamera? Main
    {
        get
        {
            SceneCamera? main = null;
            foreach (var camera in Roster<SceneCamera>.Current.Members)
            {
                if (camera.Target is null && (main is null || camera.Priority >= main.Priority)) main = camera;
            }

            return main;
        }
    }

    public bool IsOrthographic { get; set; } = true;

    /// <summary>Half the height of the view in world units, when orthographic.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>From the bottom to the top of the view in degrees, when in perspective.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 400;
    public int Priority { get; set; }

    /// <summary>It follows the day cycle like open ground. Make it clear for a picture that shows only a figure.</summary>
    public Color Background { get; set; } = DefaultBackground;

    /// <summary>When there are any, nothing on another layer is drawn.</summary>
    public string[] OnlyLayers { get; set; } = [];

    public string[] HiddenLayers { get; set; } = [];

    /// <summary>Its tint multiplies everything that the camera draws into the window.</summary>
    public Material? Filter { get; set; }

    /// <summary>Drawn into instead of the window, always in daylight.</summary>
    public CameraPicture? Target { get; set; }

    public Vector2 PixelSize => Target is null ? Screen.Size : new Vector2(Target.Width, Target.Height);
    public float Aspect => PixelSize.X / PixelSize.Y;
    public Vector3 Forward => Node.Forward;

    public Matrix4x4 ViewProjection => Matrix4x4.CreateLookTo(Node.Position, Forward, Node.Up) * (IsOrthographic
        ? Matrix4x4.CreateOrthographic(2 * OrthographicSize * Aspect, 2 * OrthographicSize, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfView(float.DegreesToRadians(FieldOfView), Aspect, Near, Far));

    public bool Sees(string? layer) =>
        (OnlyLayers.Length == 0 || Array.IndexOf(OnlyLayers, layer) >= 0) && Array.IndexOf(HiddenLayers, layer) < 0;

    /// <summary>Half the width and height of the view, at that distance in front of the camera.</summary>
    public Vector2 HalfSizeAt(float depth) =>
        new Vector2(Aspect, 1) * (IsOrthographic ? OrthographicSize : depth * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2));

    public Vector3 ViewportToWorld(Vector2 point, float depth)
    {
        var offset = (point * 2 - Vector2.One) * HalfSizeAt(depth);
        return Node.Position + Forward * depth + Node.Right * offset.X + Node.Up * offset.Y;
    }

    /// <summary>The ray starts on the near plane.</summary>
    public Ray ViewportRay(Vector2 point)
    {
        var origin = ViewportToWorld(point, Near);
        return new Ray(origin, IsOrthographic ? Forward : ViewportToWorld(point, Far) - origin);
    }

    public Ray ScreenRay(Vector2 point) => ViewportRay(point / PixelSize);

    /// <summary>Z is the distance in front of the camera, negative behind it.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var offset = point - Node.Position;
        var depth = Vector3.Dot(offset, Forward);
        var across = new Vector2(Vector3.Dot(offset, Node.Right), Vector3.Dot(offset, Node.Up));
        return new Vector3((across / HalfSizeAt(depth) + Vector2.One) / 2, depth);
    }

    /// <inheritdoc cref="WorldToViewport"/>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PixelSize, 1);

    /// <summary>Writes the left, right, bottom and top planes of the view, with their normals inward.</summary>
    public void GetSidePlanes(Span<Plane> planes)
    {
        var (right, up, half) = (Node.Right, Node.Up, HalfSizeAt(1));
        planes[0] = Side(right, half.X);
        planes[1] = Side(-right, half.X);
        planes[2] = Side(up, half.Y);
        planes[3] = Side(-up, half.Y);
    }

    protected override void OnEnabled() => Roster<SceneCamera>.Current.Add(this);

    protected override void OnDisabled() => Roster<SceneCamera>.Current.Remove(this);

    private Plane Side(Vector3 inward, float reach)
    {
        var normal = IsOrthographic ? inward : Vector3.Normalize(inward + Forward * reach);
        return new Plane(normal, (IsOrthographic ? reach : 0) - Vector3.Dot(normal, Node.Position));
    }
}
