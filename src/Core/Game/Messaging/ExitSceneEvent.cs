namespace Brantol.Messaging;

/// <summary>The current scene is being left. The kernel's own scene switch does not post it.</summary>
public readonly record struct ExitSceneEvent : IMessageBusEvent;
