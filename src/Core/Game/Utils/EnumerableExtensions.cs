namespace Brantol.Utils;

/// <summary>Writes sequences for people to read.</summary>
public static class EnumerableExtensions
{
    public static string ToReadableString<T>(this IEnumerable<T> items, string separator) => string.Join(separator, items);
}
