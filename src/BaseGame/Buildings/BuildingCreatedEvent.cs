using Brantol.Messaging;

namespace Brantol.Core.Game.Base.Events;

/// <summary>A building has appeared in the warehouse.</summary>
public readonly record struct BuildingCreatedEvent(Building building) : IMessageBusEvent;
