namespace Brantol.Kes.Modules.Happiness.Secondary;

/// <summary>What the happiness rules need to know about the city.</summary>
public interface IHappinessExternalDataProvider
{
    /// <summary>A fill fraction below 1.</summary>
    float GetMinimumDirtPercentToAffectHappiness();
}
