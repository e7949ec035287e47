namespace Brantol.Analytics;

/// <summary>A new user has been registered.</summary>
public sealed record CompleteRegistrationEvent : IEvent;
