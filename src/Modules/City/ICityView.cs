using Brantol.Kes.Modules.Roads;
using Brantol.Time.Secondary;

namespace Brantol.Kes.Modules.City;

/// <summary>What a city's scene offers: its framing, and its ways in and out. Paths are new lists of world points.</summary>
public interface ICityView
{
    ITimeScheduled[] TimeScheduledElements { get; }

    void Initialize();

    void SetupCameraBounds();

    void RefreshPathfinding();

    List<Vector3> GetRandomEntryPath();

    List<Vector3> GetRandomExitPath();

    List<Vector3> GetBusEntryPath();

    List<Vector3> GetBusExitPath();

    List<Vector3> GetRandomStrikePath();

    IRoadView? GetParkingEntryRoad();

    IRoadView? GetParkingExitRoad();
}
