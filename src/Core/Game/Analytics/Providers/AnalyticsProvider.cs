/*
 * Gives the adapters empty defaults for all but SendEvent, and shared rules for event ids, item
 * ids and premium spending, so that services using the same rule report alike.
 */
using Brantol.Core;
using static Brantol.Analytics.VideoAdEvent.VIDEO_AD_EVENT_ACTION;

namespace Brantol.Analytics;

/// <summary>The base of the services' adapters: the naming rules that they share, and nothing to do for the rest.</summary>
public abstract class AnalyticsProvider : IAnalyticsProvider
{
    public virtual void Initialize()
    {
    }

    public virtual void SetUserId(string userId)
    {
    }

    public virtual void SetCurrencyCode(string currencyCode)
    {
    }

    public virtual void Resume()
    {
    }

    public abstract bool SendEvent(IEvent? analyticsEvent);

    /// <summary>
    /// Categories Shop and Offers with the name Open give Shop:Offers:Open; null categories leave
    /// only Open.
    /// </summary>
    protected static string EventId(DesignEvent design) => string.Join(':', [.. design.Categories ?? [], design.Name]);

    /// <summary>
    /// Only Saw carries the ad provider, and the actions in the last case drop the zone too:
    /// Available gives Available:Statistics:VIDEO.
    /// </summary>
    protected static string EventId(VideoAdEvent video) => video.action switch
    {
        Saw => $"{video.action}:{video.adProvider}:{video.zone}:{video.Name}",
        Printed or Cancelled => $"{video.action}:{video.zone}:{video.Name}",
        _ => $"{video.action}:Statistics:{video.Name}",
    };

    /// <summary>
    /// Turns "Gold &amp; Gems" into GoldAndGems.
    /// </summary>
    protected static string PlainItemId(BusinessEvent business) => business.ItemId.Replace(" ", "").Replace("&", "And");

    /// <summary>
    /// An unknown resource, for which the lookup gives null, counts as not premium.
    /// </summary>
    protected static bool IsPremiumSpending(ResourceEvent resource, IGameStaticModel gameData) =>
        resource.OperationType == ResourceEvent.EType.Substraction
        && gameData.GetResource(resource.ResourceType) is { premium: true };
}
