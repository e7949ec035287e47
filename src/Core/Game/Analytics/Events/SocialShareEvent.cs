namespace Brantol.Analytics;

/// <summary>The player has shared something.</summary>
public sealed record SocialShareEvent(string description) : IEvent;
