namespace Brantol.Analytics;

/// <summary>The player has rated the game.</summary>
public sealed record RateEvent(float maxRatingValue, float ratingValue) : IEvent
{
    public string contentId => "APP_RATE";
    public string contentType => "APP_RATE";
}
