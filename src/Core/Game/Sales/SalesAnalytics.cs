/*
 * Turns the steps of an offer into analytics events. A purchase or a cancellation is also sent
 * under the player's funnel, while assignments and failures are not. A purchase yields a business
 * event, then the funnel event if there is one, then one resource event for each resource in the
 * pack.
 */
using Brantol.Analytics;
using Brantol.Core.Funnel;
using Brantol.Core.Game.Base.Model.Sales;
using Brantol.Core.InApp;

namespace Brantol.Core;

/// <summary>Reports what becomes of the offers, once more by funnel for a player who is in one.</summary>
public sealed class SalesAnalytics(IAnalyticsProvider analytics, UserModel user, IFunnelSystem funnel)
{
    private const string Category = "Sales";

    public void OnAssigned(ISale sale) => analytics.SendEvent(new DesignEvent(sale.Id, Categories: [Category, "Assigned"]));

    public void OnPurchased(ISale sale, InAppStaticModel pack, NativeInApp product)
    {
        analytics.SendEvent(
            new BusinessEvent(pack.code, pack.id, product.priceValue, product.price, product.currencyCode, "SALE", "", ""));
        ReportByFunnel(sale, "Purchased");
        for (var i = 0; i < pack.GetResourcesCount(); i++)
        {
            // A resource without a type is still reported, with an empty type.
            analytics.SendEvent(new ResourceEvent(
                ResourceEvent.EType.Addition, pack.code, pack.id, pack.GetResourceAmount(i), pack.GetResourceType(i) ?? ""));
        }
    }

    public void OnCanceled(ISale sale)
    {
        analytics.SendEvent(new DesignEvent(sale.Id, Categories: [Category, "Canceled"]));
        ReportByFunnel(sale, "Canceled");
    }

    public void OnFailed(SalesSystem.EError error) => analytics.SendEvent(new ErrorEvent(
        $"SALE_ERROR_{error}",
        error == SalesSystem.EError.SERVER_ERROR ? ErrorEvent.ESeverity.Error : ErrorEvent.ESeverity.Info,
        $"Failed to purchase sale with error {error}"));

    private void ReportByFunnel(ISale sale, string step)
    {
        // A negative number means that the player is in no funnel; 0 counts as a funnel.
        if (user.funnel >= 0) analytics.SendEvent(new DesignEvent(sale.Id, Categories: [Category, funnel.FunnelId, step]));
    }
}
