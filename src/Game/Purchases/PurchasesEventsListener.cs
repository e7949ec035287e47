/*
 * Joins the context and the categories into one list, context first: "SHOP" with "BOOST" and "VIP"
 * gives three entries in that order.
 */
using Brantol.Kes.Game.Analytics;

namespace Brantol.Kes.Game.Purchases;

/// <summary>Reports spent gems to analytics.</summary>
public sealed class PurchasesEventsListener(GemsAnalyticsController analytics) : IPurchasesEventsListener
{
    public void OnSpendGemsSuccessful(PurchaseData purchaseData) =>
        analytics.OnGemsSpent(purchaseData.amount, [purchaseData.context, .. purchaseData.categories]);
}
