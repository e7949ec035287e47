using Brantol.Kes.Modules.Managers;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.Station;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Game.Station;

/// <summary>The root of a city's station. Its node is tagged <see cref="KesStationController.ViewTag"/>.</summary>
public sealed class KESStationView : Component, IKesStationView
{
    [Inject] private readonly KesZoneCreator _zoneCreator = null!;
    [Inject] private readonly ShowsCreator _showsCreator = null!;

    public List<ManagerView> ManagerViews { get; init; } = [];

    /// <summary>The zone views found when the station was initialised.</summary>
    public IReadOnlyList<KesZoneView> ZoneViews { get; private set; } = [];

    public void Initialize()
    {
        // Zones first: each show looks up its room.
        ZoneViews = Node.GetAllInChildren<KesZoneView>();
        _zoneCreator.CreateZones(ZoneViews);
        _showsCreator.CreateShows(Node.GetAllInChildren<ShowView>());
    }

    public void Dispose() { }

    public List<IManagerView> GetManagerViews() => [.. ManagerViews];
}
