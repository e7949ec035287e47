using Brantol.Messaging;

namespace Brantol.Core.Game.Base.Events;

/// <summary>A construction has ended, which a cancelled one has too.</summary>
public readonly record struct BuildingFinishedEvent(Building building) : IMessageBusEvent;
