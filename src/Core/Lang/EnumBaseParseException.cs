namespace Brantol.Lang;

/// <summary>For callers that cannot accept the default member in place of an unknown name.</summary>
public sealed class EnumBaseParseException(string message) : Exception(message);
