namespace Brantol.Core.InApp;

/// <summary>The settings of store purchases.</summary>
public sealed class InAppSettings
{
    /// <summary>How often a failed purchase is tried again, beyond the first attempt.</summary>
    public int MaxPurchaseTries { get; init; } = 1;
}
