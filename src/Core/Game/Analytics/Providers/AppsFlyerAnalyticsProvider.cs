/*
 * Translates records into an event name with text values and passes them to the attribution
 * service. Initialize hands over the keys and the listener, and StartAnalytics then sets the
 * service going; each does its work once. StartAnalytics does not check that Initialize came
 * first, so callers must keep that order. The user id and the currency go straight through to the
 * service.
 */
using System.Globalization;
using System.Text;
using Brantol.Core;
using Brantol.Core.Server;

namespace Brantol.Analytics;

/// <summary>Adapts records to the attribution service, which takes every value as text.</summary>
public sealed class AppsFlyerAnalyticsProvider(
    IAttributionService service,
    AppsFlyerSettings appsFlyerSettings,
    AppsFlyerSceneObject sceneObject,
    AnalyticsSettings analyticsSettings) : AnalyticsProvider
{
    // The static model reports its own misses to analytics, so the two need each other.
    [Inject] private readonly IGameStaticModel _gameData = null!;

    /// <summary>
    /// Keeps a repeated Initialize from handing the keys and the listener over again.
    /// </summary>
    private bool _initialized;
    /// <summary>
    /// Separate from _initialized, because starting is a later step that the caller times.
    /// </summary>
    private bool _started;

    public override void Initialize()
    {
        if (_initialized) return;

        SetupAndroid();
        // Set last, so that an exception during the setup leaves the way open for another attempt.
        _initialized = true;
    }

    public void SetupAndroid()
    {
        Debug.Log("#AppsFlyer# Initializing for Android.");
        // The scene object is passed as the listener, so the service's answers end in its log
        // lines.
        service.Initialize(appsFlyerSettings.AppKey, appsFlyerSettings.AndroidId, sceneObject);
        service.AllowConsentCollection();
        Debug.Log("#AppsFlyer# Initialization done.");
    }

    public void SetupiOS() => Debug.Log("#AppsFlyer# Nothing to initialize for this platform.");

    public void StartAnalytics()
    {
        if (_started) return;

        service.Start();
        // As in Initialize, the flag is set only after the call has succeeded.
        _started = true;
    }

    /// <summary>The service's id of this device, which may be empty.</summary>
    public string GetAppsFlyerId() => service.DeviceId;

    public override void SetUserId(string userId)
    {
        // Only a shortened id goes into the log, because the full id is enough to log in; the
        // service gets it whole.
        Debug.Log("#AppsFlyer# Setting user ID as " + Secrets.Shorten(userId));
        service.SetCustomerUserId(userId);
    }

    public override void SetCurrencyCode(string currencyCode)
    {
        Debug.Log("#AppsFlyer# Setting currency code as " + currencyCode);
        service.SetCurrencyCode(currencyCode);
    }

    public override bool SendEvent(IEvent? analyticsEvent)
    {
        // True here does not mean that something was sent: switched-off analytics and records
        // without a translation give it too.
        if (!analyticsSettings.areAnalyticsEnabled) return true;

        // The pattern does not match null, so a record that Translate does not know is dropped
        // here.
        if (Translate(analyticsEvent) is var (name, values)) service.SendEvent(name, values);
        return true;
    }

    private static (string, Dictionary<string, string>) Event(string name, params ReadOnlySpan<(string Key, object Value)> values)
    {
        Dictionary<string, string> texts = [];
        // The invariant culture keeps a price of 4.99 from becoming 4,99 on a device with a
        // decimal comma. Values that are already strings pass unchanged, and a repeated key would
        // keep its last value.
        foreach (var (key, value) in values) texts[key] = string.Create(CultureInfo.InvariantCulture, $"{value}");
        return (name, texts);
    }

    /// <summary>
    /// Puts an underscore between a lower-case letter and a capital, and in place of white space:
    /// LevelUp and "Level Up" both become Level_Up.
    /// </summary>
    private static string WithUnderscores(string name)
    {
        var text = new StringBuilder();
        for (var i = 0; i < name.Length; i++)
        {
            // The first and last characters are left as they are, so PlanB stays PlanB although a
            // capital follows a small letter.
            var isInner = i > 0 && i < name.Length - 1;
            if (isInner && char.IsUpper(name[i]) && char.IsLower(name[i - 1])) text.Append('_');
            text.Append(isInner && char.IsWhiteSpace(name[i]) ? '_' : name[i]);
        }

        return text.ToString();
    }

    /// <summary>
    /// Gives null for whatever should not reach this service: resource gains, spending of resources
    /// that are not premium, and records without a case, such as errors and video ads. A design
    /// event hands over its own parameter dictionary, while the other cases build a new one.
    /// </summary>
    private (string Name, Dictionary<string, string> Values)? Translate(IEvent? analyticsEvent) => analyticsEvent switch
    {
        DesignEvent design => (WithUnderscores(design.Name), design.Parameters ?? []),
        BusinessEvent business => Event(
            "af_purchase",
            ("af_content_type", business.ItemType),
            ("af_content_id", business.ItemId),
            ("af_currency", business.Currency),
            ("af_quantity", 1),
            ("af_revenue", business.Price)),
        ResourceEvent resource when IsPremiumSpending(resource, _gameData) => Event(
            "af_spent_credits",
            ("af_price", resource.ResourceAmount),
            ("af_content_type", resource.ItemType),
            ("af_content_id", resource.ItemId)),
        RateEvent rate => Event(
            "af_rate",
            ("af_rating_value", rate.ratingValue.ToString(CultureInfo.CurrentCulture)),
            ("af_content_type", rate.contentType),
            ("af_content_id", rate.contentId),
            ("af_max_rating_value", rate.maxRatingValue.ToString(CultureInfo.CurrentCulture))),
        LevelAchievedEvent achieved => Event("af_level_achieved", ("af_level", achieved.level), ("af_score", achieved.score)),
        TutorialCompletionEvent tutorial =>
            Event("af_tutorial_completion", ("af_success", tutorial.success), ("af_content_id", tutorial.tutorialId)),
        AchievementUnlockedEvent achievement => Event("af_achievement_unlocked", ("af_description", achievement.description)),
        SocialShareEvent share => Event("af_share", ("af_description", share.description)),
        SocialInviteEvent invite => Event("af_invite", ("af_description", invite.description)),
        CompleteRegistrationEvent => Event("af_complete_registration"),
        LoginEvent => Event("af_login"),
        OpenedFromPushNotificationEvent => Event("af_opened_from_push_notification"),
        _ => null,
    };
}
