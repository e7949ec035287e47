using Brantol.Messaging;

namespace Brantol.Tasks;

/// <summary>A graph's boot tasks have completed, <paramref name="delta"/> real seconds after it was started.</summary>
public readonly record struct LoadingEndEvent(float endTime, float delta, string scene) : IMessageBusEvent;
