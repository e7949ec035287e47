/*
 * Exposes the capacity of the last RefreshData as the energy total.
 */
namespace Brantol.Kes.Modules.Resources;

/// <summary>The studio's energy.</summary>
public sealed class EnergyService : ResourceService
{
    public int EnergyTotalCapacity => ResourcesCapacity;
}
