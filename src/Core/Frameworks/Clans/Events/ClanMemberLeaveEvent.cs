using Brantol.Messaging;

namespace Brantol.Frameworks.Clans.Events;

/// <summary>The player has left a clan.</summary>
public readonly record struct ClanMemberLeaveEvent(string ClanId) : IMessageBusEvent;
