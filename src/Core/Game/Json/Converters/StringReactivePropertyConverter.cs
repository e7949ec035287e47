namespace brantol.json;

/// <summary>A reactive text as a JSON string.</summary>
public sealed class StringReactivePropertyConverter : ReactivePropertyConverter<string>;
