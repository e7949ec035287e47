namespace Brantol.Engine.Injection;

/// <summary>The container could not supply something; the message names the chain that asked for it.</summary>
public sealed class InjectionException(string message) : InvalidOperationException(message);
