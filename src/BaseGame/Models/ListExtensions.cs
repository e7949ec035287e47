namespace Brantol.Core;

/// <summary>Reads the lists of records, which may be short or missing.</summary>
internal static class ListExtensions
{
    public static T At<T>(this IReadOnlyList<T>? list, int index, T fallback) =>
        list is not null && index >= 0 && index < list.Count ? list[index] : fallback;
}
