namespace Brantol.Engine.Graphs;

/// <summary>A graph's variable, or a constant in its place. As an action's parameter it takes any type.</summary>
public abstract class Var
{
    private protected Var()
    {
    }

    /// <summary>Null for a constant.</summary>
    public string? Name { get; internal set; }

    public bool IsVariable => Name is not null;

    public abstract Type ValueType { get; }

    /// <summary>Takes the value of another of the same type.</summary>
    public abstract void CopyFrom(Var other);

    internal static Var Create(Type valueType) => (Var)Activator.CreateInstance(typeof(Var<>).MakeGenericType(valueType))!;

    internal abstract void SetBoxed(object? value);

    internal abstract Var Clone();
}

/// <summary>A typed value. Actions bound to one variable hold the same object, so what one writes the others read.</summary>
public sealed class Var<T>(T value) : Var
{
    public Var() : this(Blank())
    {
    }

    public T Value { get; set; } = value;

    public override Type ValueType => typeof(T);

    public static implicit operator T(Var<T> variable) => variable.Value;

    public override void CopyFrom(Var other) => Value = Copy(((Var<T>)other).Value);

    public override string ToString() => Value?.ToString() ?? "";

    internal override void SetBoxed(object? boxed) => Value = (T)boxed!;

    internal override Var Clone() => new Var<T>(Copy(Value)) { Name = Name };

    private static T Copy(T value) =>
        typeof(T) == typeof(List<string>) && value is List<string> list ? (T)(object)list.ToList() : value;

    private static T Blank() =>
        typeof(T) == typeof(string) ? (T)(object)"" :
        typeof(T) == typeof(List<string>) ? (T)(object)new List<string>() :
        typeof(T) == typeof(Quaternion) ? (T)(object)Quaternion.Identity :
        default!;
}
