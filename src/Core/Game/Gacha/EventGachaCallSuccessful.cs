using Brantol.Messaging;

namespace Brantol.Core.Gachas;

/// <summary>The server has granted the prizes of a spin or a chest.</summary>
public readonly record struct EventGachaCallSuccessful(List<GachaPrizesModel> prizes) : IMessageBusEvent;
