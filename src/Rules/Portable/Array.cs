namespace portable.root;

/// <summary>A list of untyped items, which JSON carries as a plain array.</summary>
public sealed class Array(object?[] items)
{
    public int length => items.Length;

    public object? this[int index] => items[index];
}
