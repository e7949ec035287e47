using Brantol.Messaging;

namespace Brantol.Frameworks.Clans.Events;

/// <summary>The player has joined a clan.</summary>
public readonly record struct ClanMemberJoinEvent(string ClanId) : IMessageBusEvent;
