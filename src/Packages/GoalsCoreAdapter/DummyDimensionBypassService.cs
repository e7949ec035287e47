using Brantol.Goals.Secondary;

namespace Brantol.Core.Goals.Secondary;

/// <summary>Leaves it to the settings whether experiments are reported.</summary>
public sealed class DummyDimensionBypassService(IGoalsSettings settings) : IDimensionBypassService
{
    public bool DimensionsEnabled() => settings.DimensionsEnabled();
}
