using Brantol.Engine.Rendering;

namespace Brantol.Engine.UI;

/// <summary>Keeps a widget's pivot over a point of the world, after the camera has moved for the frame.</summary>
public sealed class WorldAnchor : UiComponent
{
    public Node? Target { get; set; }

    /// <summary>Added to the target's position; without a target it is the point itself.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>The main camera, unless set.</summary>
    public SceneCamera? Camera { get; set; }

    internal void Follow()
    {
        if (Target is { IsDestroyed: true } || (Camera ?? SceneCamera.Main) is not { } camera) return;

        var onScreen = camera.WorldToScreen((Target?.Position ?? Vector3.Zero) + Offset);
        Node.Position = new Vector3(onScreen.X, onScreen.Y, 0);
    }

    protected override void OnEnabled() => UiSystem.Current.Anchors.Add(this);

    protected override void OnDisabled() => UiSystem.Current.Anchors.Remove(this);
}
