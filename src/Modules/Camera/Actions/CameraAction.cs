using Brantol.Engine.Graphs;

namespace Brantol.Kes.Modules.Camera;

/// <summary>A graph action on the world camera.</summary>
public abstract class CameraAction : GraphAction
{
    [Inject] protected ICameraService CameraService { get; private set; } = null!;

    /// <summary>Centres on a point, and finishes when the camera is there.</summary>
    protected void CenterAndFinish(Vector3 point, float duration)
    {
        var move = CameraService.CenterOn(point, duration);
        Run(Steps());

        IEnumerable<Wait> Steps()
        {
            while (!move.IsCompleted) yield return Wait.NextFrame;
            Finish();
        }
    }
}
