namespace Brantol.Zones.Secondary;

/// <summary>Chooses and makes the controller for a zone.</summary>
public interface IZoneControllerFactory
{
    ZoneController? Create(ZoneModel model);
}
