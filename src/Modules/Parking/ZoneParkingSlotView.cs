using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Modules.Parking;

/// <summary>A parking place in the scene.</summary>
public sealed class ZoneParkingSlotView : KesZoneView
{
    /// <summary>The points along which a vehicle backs onto the spot, in order.</summary>
    public required IReadOnlyList<Node> VehicleBackPoints { get; init; }

    public Node? GetVehicleBackStartPoint() => VehicleBackPoints is [var first, ..] ? first : null;

    /// <summary>Mirrors the manoeuvre, for a place on the other side of the lane.</summary>
    public void FlipBackPoints()
    {
        foreach (var point in VehicleBackPoints)
        {
            point.LocalPosition *= new Vector3(-1, 1, 1);
            point.LocalEulerAngles *= new Vector3(1, -1, 1);
        }
    }
}
