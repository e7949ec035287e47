using Brantol.Messaging;

namespace Brantol.Core.Game.Base.Model.Quests.Events;

/// <summary>A player's quest has become complete.</summary>
public readonly record struct EventQuestCompleted(string IdQuestCompleted) : IMessageBusEvent;
