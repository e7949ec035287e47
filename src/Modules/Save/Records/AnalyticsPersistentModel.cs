namespace Brantol.Kes.Modules.Save;

/// <summary>The last share reported to analytics for each city level.</summary>
public sealed class AnalyticsPersistentModel
{
    public Dictionary<int, float> cityShareAnalyticsSent = [];
}
