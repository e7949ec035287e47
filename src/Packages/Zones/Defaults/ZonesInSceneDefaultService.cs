namespace Brantol.Zones.Secondary;

/// <summary>Finds every active <see cref="ZoneView"/> of the loaded scenes.</summary>
public sealed class ZonesInSceneDefaultService : IZonesInSceneService
{
    public List<IZoneView> FindZoneViewsInScene() => [.. Scenes.FindAll<ZoneView>()];
}
