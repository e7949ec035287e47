namespace Brantol.Kes.Modules.Resources;

/// <summary>Adds up how much of a resource there is.</summary>
public interface IResourceCapacityCalculatorService
{
    int CalculateResourceCapacity();
}
