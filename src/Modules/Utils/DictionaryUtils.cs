namespace Brantol.Kes.Modules.Utils;

/// <summary>Picks values out of a dictionary, in its own order.</summary>
public static class DictionaryUtils
{
    public static List<TValue> Filter<TKey, TValue>(
        this IEnumerable<KeyValuePair<TKey, TValue>> dictionary, Func<TValue, bool> filter) =>
        [.. dictionary.Select(entry => entry.Value).Where(filter)];

    /// <summary>Skips the values of other types.</summary>
    public static List<TWanted> FilterCasted<TKey, TValue, TWanted>(
        this IEnumerable<KeyValuePair<TKey, TValue>> dictionary, Func<TWanted, bool> filter) where TWanted : TValue =>
        [.. dictionary.Select(entry => entry.Value).OfType<TWanted>().Where(filter)];
}
