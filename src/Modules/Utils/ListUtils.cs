namespace Brantol.Kes.Modules.Utils;

/// <summary>Draws from lists and shuffles them, with the game's random numbers.</summary>
public static class ListUtils
{
    /// <summary>The list must not be empty.</summary>
    public static T Random<T>(this IReadOnlyList<T> list) => Rng.Pick(list);

    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var drawn = Rng.Range(0, last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }

    public static List<T> ShuffleInNewList<T>(this IEnumerable<T> list)
    {
        List<T> copy = [.. list];
        Shuffle(copy);
        return copy;
    }
}
