/*
 * Gives the city code one place to ask for the scene's camera framing, walking and bus routes, and
 * parking roads. The routes are CityExteriorPath components, and each route getter turns one into
 * a new list of points, after a random pick where there are several. Initialize prepares only the
 * roads; the camera is framed by a separate call to SetupCameraBounds.
 */
using Brantol.Engine.Pathfinding;
using Brantol.Kes.Game.Time;
using Brantol.Kes.Modules.Camera;
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.Roads;
using Brantol.Time.Secondary;
using Brantol.Zones.Secondary;

namespace Brantol.Kes.Game.City;

/// <summary>A city scene's framing and its ways in and out, on the node tagged <see cref="CityController.ViewTag"/>.</summary>
public sealed class CityView : Component, ICityView
{
    private const float FramingSeconds = 0.5f;

    [Inject] private readonly ICameraService _camera = null!;

    public required Node LowerLimit { get; init; }
    public required Node UpperLimit { get; init; }
    public required Node ZoomPoint { get; init; }
    public float Zoom { get; init; } = 0.5f;

    /// <summary>People arrive along these, and leave along them backwards.</summary>
    public required IReadOnlyList<CityExteriorPath> EntryPaths { get; init; }

    public required CityExteriorPath BusEntryPath { get; init; }
    public required CityExteriorPath BusExitPath { get; init; }
    public required IReadOnlyList<CityExteriorPath> StrikePaths { get; init; }
    public IRoadView? ParkingExitRoad { get; init; }
    public IRoadView? ParkingEntryRoad { get; init; }
    public IReadOnlyList<KesTimeScheduled> TimeScheduleElements { get; set; } = [];

    /// <summary>
    /// Builds a new array on each read, so a caller that reads it often should keep the result.
    /// </summary>
    public ITimeScheduled[] TimeScheduledElements => [.. TimeScheduleElements];

    public void Initialize()
    {
        // Either road may be absent. It is then skipped here, and its getter returns null.
        ParkingExitRoad?.Initialize();
        ParkingEntryRoad?.Initialize();
    }

    public void SetupCameraBounds()
    {
        _camera.SetLimits(LowerLimit, UpperLimit);
        _camera.CenterOnPoint(ZoomPoint.Position, Zoom, FramingSeconds);
    }

    /// <summary>
    /// Does nothing while no grid is active.
    /// </summary>
    public void RefreshPathfinding() => PathGrid.Active?.Scan();

    /// <summary>
    /// Picks anew on each call, so two arrivals may take different ways. The list is the caller's
    /// own to change.
    /// </summary>
    public List<Vector3> GetRandomEntryPath() => Rng.Pick(EntryPaths).GetWaypoints();

    /// <summary>
    /// Uses the arrival paths from their far end: an entry through A, B, C becomes an exit through
    /// C, B, A.
    /// </summary>
    public List<Vector3> GetRandomExitPath() => Rng.Pick(EntryPaths).GetReversedWaypoints();

    public List<Vector3> GetBusEntryPath() => BusEntryPath.GetWaypoints();

    /// <summary>
    /// The bus has an exit path of its own, so its points are not reversed.
    /// </summary>
    public List<Vector3> GetBusExitPath() => BusExitPath.GetWaypoints();

    public List<Vector3> GetRandomStrikePath() => Rng.Pick(StrikePaths).GetWaypoints();

    public IRoadView? GetParkingEntryRoad() => ParkingEntryRoad;

    public IRoadView? GetParkingExitRoad() => ParkingExitRoad;

    /// <summary>For a scene's builder: collects the elements below this view, except those of zones.</summary>
    public void RefreshTimeScheduleElements() =>
        TimeScheduleElements = Node.GetAllInChildren<KesTimeScheduled>(includeInactive: true)
            .FindAll(element => element.Node.GetInParents<IZoneView>() is null);
}
