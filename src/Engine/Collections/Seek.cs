namespace Brantol.Engine;

/// <summary>
/// Finds the first match without a closure: what the match needs is passed beside it, so a static lambda serves. For the
/// lookups that a spawn or a job makes, where a capturing predicate would be a new object each time.
/// </summary>
public static class Seek
{
    /// <summary>The first item, in order, that matches, or null.</summary>
    public static T? FirstWith<T, TArg>(this IReadOnlyList<T> items, TArg arg, Func<T, TArg, bool> match) where T : class
    {
        for (var i = 0; i < items.Count; i++)
        {
            if (match(items[i], arg)) return items[i];
        }

        return null;
    }
}
