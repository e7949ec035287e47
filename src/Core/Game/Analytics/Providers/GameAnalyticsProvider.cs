/*
 * Sends records to the product-analytics service, which has separate calls for design, resource,
 * revenue and error events. SendEvent chooses the call by type, and the Send overloads first bring
 * values into the form that the service is given. Initialize must run before events are sent, as
 * it also starts the service.
 */
namespace Brantol.Analytics;

/// <summary>Adapts records to the product-analytics service.</summary>
public sealed class GameAnalyticsProvider(IProductAnalyticsService service, AnalyticsSettings settings) : AnalyticsProvider
{
    /// <summary>
    /// Counted in characters, not in bytes.
    /// </summary>
    private const int MaxMessageLength = 8192;

    public override void Initialize()
    {
        service.Initialize();

        var currencies = service.ResourceCurrencies;
        for (var i = 0; i < currencies.Count; i++)
        {
            if (currencies[i].Any(char.IsAsciiLetter)) continue;

            var cleaned = LettersOf(currencies[i]);
            Debug.Log($"#Analytics# Replacing the resource currency \"{currencies[i]}\" with \"{cleaned}\".");
            currencies[i] = cleaned;
        }
    }

    public override bool SendEvent(IEvent? analyticsEvent)
    {
        // True also covers switched-off analytics and records that no case below takes.
        if (!settings.areAnalyticsEnabled) return true;

        switch (analyticsEvent)
        {
            case DesignEvent design:
                service.SendDesign(EventId(design), design.Value);
                break;
            case VideoAdEvent video:
                // Video ads have no call of their own, so they go out as design events without a
                // value.
                service.SendDesign(EventId(video), null);
                break;
            case BusinessEvent business:
                Send(business);
                break;
            // Gains and spending are both sent, premium or not, unlike in the adapters that filter
            // with IsPremiumSpending.
            case ResourceEvent resource:
                Send(resource);
                break;
            case ErrorEvent error:
                Send(error);
                break;
        }

        return true;
    }

    private static string LettersOf(string text) => string.Concat(text.Where(char.IsAsciiLetter));

    private void Send(BusinessEvent business)
    {
        // Rounded, because 4.99 in single precision lies just below 499 cents.
        var cents = (int)Math.Round(business.Price * 100.0);
        var itemId = PlainItemId(business);
        service.SendRevenue(
            business.Currency, cents, business.ItemType, itemId, business.Screen, business.Receipt, business.Signature);
    }

    private void Send(ResourceEvent resource)
    {
        var flow = resource.OperationType == ResourceEvent.EType.Addition ? "source" : "sink";
        // The resource type is reduced to its ASCII letters, so gem_2 is sent as gem.
        service.SendResource(flow, LettersOf(resource.ResourceType), resource.ResourceAmount, resource.ItemType, resource.ItemId);
    }

    private void Send(ErrorEvent error)
    {
        // A message of 8192 characters stays whole, while one of 8193 is cut to 8191. The cut
        // changes the record itself, so whoever reads it afterwards sees the short text.
        if (error.Message.Length > MaxMessageLength) error.Message = error.Message[..(MaxMessageLength - 1)];
        // A number cast to the enum without a matching member is reported as Error.
        service.SendError(Enum.IsDefined(error.Severity) ? error.Severity : ErrorEvent.ESeverity.Error, error.Message);
    }
}
