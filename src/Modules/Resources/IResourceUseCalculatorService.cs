namespace Brantol.Kes.Modules.Resources;

/// <summary>Adds up how much of a resource is in use.</summary>
public interface IResourceUseCalculatorService
{
    int CalculateResourceUsed();
}
