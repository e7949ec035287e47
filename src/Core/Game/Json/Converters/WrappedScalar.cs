namespace brantol.json;

/// <summary>An int, a float or a bool that travels as a JSON string.</summary>
public readonly record struct WrappedScalar<T>(T Value) where T : struct;
