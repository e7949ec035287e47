using Brantol.Messaging;

namespace Brantol.Frameworks.Achievements;

/// <summary>A change that the platform has accepted, with the game's name and the platform's id.</summary>
public abstract record AchievementEvent(string Id, string NativeId) : IMessageBusEvent;
