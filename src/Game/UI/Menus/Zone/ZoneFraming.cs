using Brantol.Kes.Modules.Camera;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Game.UI.Menus.Zone;

/// <summary>Shows a zone in the part of the window that a docked sheet leaves free.</summary>
public static class ZoneFraming
{
    private const float Duration = 0.2f;
    private const float DefaultRoomZoom = 0.85f;
    private const float DefaultPartZoom = 0.5f;

    // The sheet takes this share of a 16:9 window's width, and less of a wider one.
    private const float SheetShare = 0.336f;
    private const float ReferenceAspect = 16f / 9;

    // Clear of what the zone menu lays along the foot of the window.
    private const float Lift = 0.08f;

    public static void FrameRoom(this ICameraService camera, KesZoneController zone) =>
        camera.CenterOn(zone.View.FocusPoint.Position, zone.View.ZoomPoint?.Zoom ?? DefaultRoomZoom, BesideSheet, Duration);

    public static void FramePart(this ICameraService camera, KesZoneController zone, float duration = Duration)
    {
        var point = zone.View.ZoomPoint;
        camera.CenterOn(point?.Position ?? zone.View.Node.Position, point?.Zoom ?? DefaultPartZoom, BesideSheet, duration);
    }

    private static Vector2 BesideSheet =>
        new(-SheetShare * Math.Min(1, ReferenceAspect * Screen.Size.Y / Screen.Size.X), Lift);
}
