namespace Brantol.Zones.Secondary;

/// <summary>Makes a zone's live state, or nothing for an unknown template.</summary>
public interface IZoneModelFactory
{
    ZoneModel? Create(string id, string templateId);
}
