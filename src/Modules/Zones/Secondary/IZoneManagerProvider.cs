namespace Brantol.Kes.Modules.Zones.Secondary;

/// <summary>Tells zones whether the manager that builds them is hired.</summary>
public interface IZoneManagerProvider
{
    bool IsManagerHired(string id);
}
