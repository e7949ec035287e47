namespace Brantol.Engine.Headless;

/// <summary>A player could not have done what a <see cref="Driver"/> was asked to do.</summary>
public sealed class DriverException(string message) : Exception(message);
