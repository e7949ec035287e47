namespace Brantol.Core.InApp;

/// <summary>Hears how a purchase ended.</summary>
public delegate void OnPurchase(PURCHASE_RESULT result);
