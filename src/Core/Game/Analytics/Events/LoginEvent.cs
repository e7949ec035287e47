namespace Brantol.Analytics;

/// <summary>The user has logged in.</summary>
public sealed record LoginEvent : IEvent;
