/*
 * Locks the camera on the zone's focus point and finishes at once, without waiting for the zoom to
 * end.
 */
using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.Camera;
using Brantol.Kes.Modules.Zones;
using Brantol.Zones.Primary;

namespace Brantol.Kes.Game.Tutorial.Actions;

/// <summary>Holds the camera on a zone.</summary>
public sealed class LockCameraOnZone : TutorialAction
{
    public Var<string> ZoneId = new();
    public Var<bool> UseZoom = new();
    public Var<float> ZoomFactor = new();

    [Inject] private readonly IZonesSystem _zones = null!;
    [Inject] private readonly ICameraService _camera = null!;

    protected override void Act()
    {
        // When no such zone is found, neither the lock nor the zoom is touched.
        if (_zones.Find(ZoneId.Value) is not KesZoneController zone) return;

        _camera.LockOnElement(zone.View.FocusPoint);
        // ZoomFactor has no effect unless UseZoom is set.
        if (UseZoom.Value) _camera.ZoomTo(ZoomFactor, duration: 0.4f);
    }
}
