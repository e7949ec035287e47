namespace Brantol.Goals.Secondary;

/// <summary>Which experiments there are.</summary>
public interface IGoalsSettings
{
    bool DimensionsEnabled();
    IReadOnlyList<string> GetDimensions();
}
