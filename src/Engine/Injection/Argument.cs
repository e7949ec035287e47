namespace Brantol.Engine.Injection;

/// <summary>A value handed to a new object in place of a binding. The type is unknown only for a bare null.</summary>
internal readonly record struct Argument(Type? Type, object? Value)
{
    public static Argument Of<T>(T value) => new(typeof(T), value);

    public static Argument[] From(ReadOnlySpan<object?> values)
    {
        var arguments = values.IsEmpty ? [] : new Argument[values.Length];
        for (var i = 0; i < values.Length; i++) arguments[i] = new Argument(values[i]?.GetType(), values[i]);
        return arguments;
    }
}
