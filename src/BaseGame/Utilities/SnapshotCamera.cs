using Brantol.Engine.Rendering;

namespace Brantol.Game;

/// <summary>Keeps the camera on its node switched off, except to expose a reduced picture of the scene.</summary>
public sealed class SnapshotCamera : Component
{
    private float _elapsed;
    private bool _isOpen;

    public int ResolutionDownsampling { get; init; } = 1;

    public float ExposureTime { get; init; }

    /// <summary>The picture, from the moment the component is created.</summary>
    public CameraPicture? TargetTexture => Camera.Target;

    private SceneCamera Camera => field ??= Node.Require<SceneCamera>();

    public void TakeSnapshot() => (Camera.Enabled, _elapsed, _isOpen) = (true, 0, true);

    protected override void OnCreated()
    {
        var size = Vector2.Round(Screen.Size / ResolutionDownsampling);
        Camera.Enabled = false;
        Camera.Target = new CameraPicture((int)size.X, (int)size.Y);
    }

    protected override void OnUpdate()
    {
        if (!_isOpen) return;

        if (_elapsed >= ExposureTime) Camera.Enabled = _isOpen = false;
        else _elapsed += Frame.Delta;
    }
}
