namespace Brantol.Zones.Secondary;

/// <summary>Finds the views from which zones are made.</summary>
public interface IZonesInSceneService
{
    List<IZoneView> FindZoneViewsInScene();
}
