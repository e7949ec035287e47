namespace Brantol.Analytics;

/// <summary>The player has invited someone.</summary>
public sealed record SocialInviteEvent(string description) : IEvent;
