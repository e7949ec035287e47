namespace Brantol.Goals.Secondary;

/// <summary>Decides whether experiments are reported at all.</summary>
public interface IDimensionBypassService
{
    bool DimensionsEnabled();
}
