/*
 * Maps records to the event names and parameter keys of the app-events service. Initialize either
 * activates the app at once or starts the service, which calls Resume when done; later calls of
 * Resume activate the app again. SendEvent picks one service call by the record's type, with
 * Content and Basket building the parameters that several cases share.
 */
using Brantol.Core;

namespace Brantol.Analytics;

/// <summary>Adapts records to the social network's app-events service.</summary>
public sealed class FacebookAnalyticsProvider(ISocialEventsService service, AnalyticsSettings settings) : AnalyticsProvider
{
    // The static model reports its own misses to analytics, so the two need each other.
    [Inject] private readonly IGameStaticModel _gameData = null!;

    public override void Initialize()
    {
        // A service that is already running would gain nothing from a second initialization, so
        // only the activation is repeated.
        if (service.IsInitialized) service.ActivateApp();
        else service.Initialize(Resume);
    }

    public override void Resume()
    {
        // Resume is also the callback of the initialization, which may have failed, and it may be
        // called before that has finished. In both cases there is nothing to activate yet.
        if (service.IsInitialized) service.ActivateApp();
    }

    public override bool SendEvent(IEvent? analyticsEvent)
    {
        // Reports true although nothing is sent, just as for a record that matches no case below.
        if (!settings.areAnalyticsEnabled) return true;

        switch (analyticsEvent)
        {
            case BusinessEvent business:
                var bought = Basket(business.ItemType, business.ItemId, business.Currency);
                // A purchase has its own service call, which takes the amount and currency as
                // arguments; the currency is in the parameters as well.
                service.LogPurchase(business.Price, business.Currency, bought);
                break;
            case CheckoutInitiatedEvent checkout:
                var basket = Basket(checkout.itemType, checkout.itemId, checkout.currency);
                // Flags travel as 1 or 0, here and in the tutorial case.
                basket["fb_payment_info_available"] = checkout.isPaymentInfoAvailable ? 1 : 0;
                service.LogEvent("fb_mobile_initiated_checkout", checkout.price, basket);
                break;
            // A gain, or spending of a resource that is not premium, fails this guard, matches no
            // other case and is dropped.
            case ResourceEvent resource when IsPremiumSpending(resource, _gameData):
                service.LogEvent("fb_mobile_spent_credits", resource.ResourceAmount, Content(resource.ItemType, resource.ItemId));
                break;
            case RateEvent rate:
                var rated = Content(rate.contentType, rate.contentId);
                rated["fb_max_rating_value"] = rate.maxRatingValue;
                // The rating itself is the event's value, and only its maximum goes into the
                // parameters.
                service.LogEvent("fb_mobile_rate", rate.ratingValue, rated);
                break;
            case LevelAchievedEvent achieved:
                // Only the level is passed on; the record's score is left out.
                service.LogEvent("fb_mobile_level_achieved", null, new() { ["fb_level"] = achieved.level });
                break;
            case CompleteRegistrationEvent:
                service.LogEvent("fb_mobile_complete_registration", null, []);
                break;
            case TutorialCompletionEvent tutorial:
                service.LogEvent("fb_mobile_tutorial_completion", null, new()
                {
                    ["fb_success"] = tutorial.success ? 1 : 0,
                    ["fb_content_id"] = tutorial.tutorialId,
                });
                break;
            case AchievementUnlockedEvent achievement:
                service.LogEvent("fb_mobile_achievement_unlocked", null, new() { ["fb_description"] = achievement.description });
                break;
        }

        return true;
    }

    private static Dictionary<string, object> Content(string type, string id) =>
        new() { ["fb_content_type"] = type, ["fb_content_id"] = id };

    /// <summary>
    /// Extends a copy of the content parameters with a quantity, which is fixed at one item per
    /// purchase or checkout.
    /// </summary>
    private static Dictionary<string, object> Basket(string type, string id, string currency) =>
        new(Content(type, id)) { ["fb_num_items"] = 1, ["fb_currency"] = currency };
}
