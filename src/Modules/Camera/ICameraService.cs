using Brantol.Engine.Rendering;

namespace Brantol.Kes.Modules.Camera;

/// <summary>The game's one way to the world camera. Durations are in seconds, and zoom runs from 0 to 1.</summary>
public interface ICameraService
{
    SceneCamera Camera { get; }
    float ZoomFactor { get; set; }

    void Initialize();

    void Dispose();

    void Tick(float deltaTime);

    void SetLimits(Node lowerLimit, Node upperLimit);

    /// <summary>Brings a ground point under the screen's centre, and completes when it is there.</summary>
    System.Threading.Tasks.Task<bool> CenterOn(Vector3 point, float duration);

    void ZoomTo(float zoomFactor, float duration);

    void CenterOnPoint(Vector3 zoomPoint, float zoom, float duration);

    /// <summary>Shows a point <paramref name="verticalOffset"/> of the way from the screen's centre to its top.</summary>
    void CenterOn(Vector3 position, float zoomFactor, float verticalOffset, float duration);

    /// <summary>Shows a point <paramref name="offset"/> of the way from the screen's centre to its right and top edges.</summary>
    void CenterOn(Vector3 position, float zoomFactor, Vector2 offset, float duration);

    /// <summary>Stops the player from panning.</summary>
    void Lock();

    void LockOnElement(Node? element);

    void Unlock();

    Vector3 ViewportToWorldPoint(Vector2 viewportPoint);

    void HideCamera();

    void ShowCamera();
}
