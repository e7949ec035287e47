/*
 * Looks the template up by its id and wraps it in a new model; an unknown template gives null.
 */
namespace Brantol.Zones.Secondary;

/// <summary>Makes plain zone models.</summary>
public sealed class ZoneModelDefaultFactory(IZoneStaticModelsService staticModels) : IZoneModelFactory
{
    public ZoneModel? Create(string id, string templateId) =>
        staticModels.FindZoneStaticModel(templateId) is { } template ? new ZoneModel(id, template) : null;
}
