/*
 * Caches the figures of the two calculators, so HasEnough and the getters answer as of the last
 * RefreshData. Before the first one both are 0.
 */
namespace Brantol.Kes.Modules.Resources;

/// <summary>Keeps a resource's use and capacity as of the last refresh. Use never exceeds capacity.</summary>
public class ResourceService : IResourceService
{
    [Inject] private readonly IResourceUseCalculatorService _useCalculator = null!;
    [Inject] private readonly IResourceCapacityCalculatorService _capacityCalculator = null!;
    [Inject] private readonly IResourceEventsListener _listener = null!;

    public int ResourcesUsed { get; private set; }
    public int ResourcesCapacity { get; private set; }

    public void Initialize() { }

    public void Dispose() { }

    public void RefreshData()
    {
        ResourcesCapacity = _capacityCalculator.CalculateResourceCapacity();
        // Needs the new capacity, so that is set first. A use of 12 with a capacity of 10 is
        // stored as 10, and HasEnough(1) then gives false.
        ResourcesUsed = Math.Max(0, Math.Min(_useCalculator.CalculateResourceUsed(), ResourcesCapacity));
        _listener.OnResourceValueChanged(ResourcesUsed, ResourcesCapacity);
    }

    public bool HasEnough(int added) => ResourcesCapacity >= ResourcesUsed + added;

    public int GetCurrentCapacity() => ResourcesCapacity;
}
