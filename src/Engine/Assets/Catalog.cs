namespace Brantol.Engine;

/// <summary>The built-in assets (blueprints, sounds, settings) by path. Paths ignore case.</summary>
public static class Catalog
{
    private static Dictionary<string, Lazy<object>> Assets => Runtime.Local<State>().Assets;

    public static void Add(string path, object asset) => Assets[path] = new Lazy<object>(asset);

    /// <summary>Adds an asset that is made when it is first asked for.</summary>
    public static void AddLazy(string path, Func<object> make) => Assets[path] = new Lazy<object>(make);

    public static bool Contains(string path) => Assets.ContainsKey(path);

    /// <summary>The asset at a path, or null when there is none of that type.</summary>
    public static T? Find<T>(string path) where T : class => Assets.GetValueOrDefault(path)?.Value as T;

    /// <summary>The paths at any depth under a folder, sorted; the empty folder lists everything.</summary>
    public static IReadOnlyList<string> List(string folder)
    {
        var prefix = folder.Length == 0 ? "" : folder.TrimEnd('/') + "/";
        return [.. Assets.Keys.Where(path => path.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
            .Order(StringComparer.Ordinal)];
    }

    private sealed class State
    {
        public readonly Dictionary<string, Lazy<object>> Assets = new(StringComparer.OrdinalIgnoreCase);
    }
}
