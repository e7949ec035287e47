namespace brantol.json;

/// <summary>A reactive int as a JSON integer.</summary>
public sealed class IntReactivePropertyConverter : ReactivePropertyConverter<int>;
