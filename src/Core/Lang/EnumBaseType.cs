using System.Reflection;
using System.Threading;

namespace Brantol.Lang;

/// <summary>Base of the enumerations whose members are objects, declared as public static fields.</summary>
public abstract class EnumBaseType(string name) : IComparable<EnumBaseType>, IEquatable<EnumBaseType>
{
    private static int _idsTaken;

    /// <summary>Unique among all typed enumerations, but it depends on their order of first use: never store it.</summary>
    public int Value { get; protected set; } = Interlocked.Increment(ref _idsTaken) - 1;

    public string Name { get; protected set; } = name.ToUpperInvariant();

    public static bool operator ==(EnumBaseType? a, EnumBaseType? b) => a is null ? b is null : a.Equals(b);

    public static bool operator !=(EnumBaseType? a, EnumBaseType? b) => !(a == b);

    public static T Parse<T>(string? name) => Parse<T, T>(name);

    public static T[] Parse<T>(string[] names) => Parse<T, T>(names);

    public static T[] Parse<T, TOwner>(string[] names) => [.. names.Select(name => Parse<T, TOwner>(name))];

    /// <summary>Finds a member of a typed or plain enumeration, ignoring case and surrounding blanks.</summary>
    public static T Parse<T, TOwner>(string? name)
    {
        name = name?.Trim() ?? "";
        if (Members<TOwner>.ByName.TryGetValue(name, out var member)) return (T)member;

        Log.Error($"{name} is not defined for type {typeof(TOwner).FullName}");
        return (T)Members<TOwner>.Default!;
    }

    public abstract EnumBaseType GetDefaultValue();

    // The member made later sorts first.
    public int CompareTo(EnumBaseType? other) => other is null ? -1 : other.Value - Value;

    public bool Equals(EnumBaseType? other) => other is not null && Value == other.Value;

    public override bool Equals(object? obj) => Equals(obj as EnumBaseType);

    public override int GetHashCode() => Value;

    public override string ToString() => Name;

    private static class Members<TOwner>
    {
        public static readonly Dictionary<string, object> ByName = typeof(TOwner)
            .GetFields(BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy)
            .ToDictionary(field => field.Name, field => field.GetValue(null)!, StringComparer.OrdinalIgnoreCase);

        public static readonly object? Default =
            ByName.Values.OfType<EnumBaseType>().FirstOrDefault()?.GetDefaultValue() ?? (object?)default(TOwner);
    }
}
