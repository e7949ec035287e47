namespace brantol.json;

/// <summary>A text that may arrive as any JSON primitive.</summary>
public sealed record WrappedString(string Value);
