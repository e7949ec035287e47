namespace Brantol.Zones.Secondary;

/// <summary>Looks zone templates up by id.</summary>
public interface IZoneStaticModelsService
{
    ZoneStaticModel? FindZoneStaticModel(string id);
}
