/*
 * Routes each request by bundle name to its repository, and answers an unknown name with null,
 * false, 0 or an empty list instead of throwing. Creating a repository only records it: the caller
 * has to run its InitializeRepositoryTask before a lookup can give an asset. Freeing resources
 * keeps the entry, so the same repository can download again.
 */
namespace Brantol.Bundles;

/// <summary>Bundle repositories by name.</summary>
public sealed class BundleRepositories
{
    private readonly Dictionary<string, BundleRepository> _bundles = [];

    /// <summary>The new repository, or null when the name is taken.</summary>
    public BundleRepository? CreateNewBundleRepositoryWithConfig(RepositoryConfig config)
    {
        var repository = new BundleRepository(config);
        return _bundles.TryAdd(config.BundleName, repository) ? repository : null;
    }

    /// <summary>
    /// Stays true after the resources are freed, so a lookup can still give null.
    /// </summary>
    public bool IsRepositoryInitializated(string? name) => Find(name) is { Initialized: true };

    /// <summary>Forgets a repository; its bundle stays loaded.</summary>
    public bool UnloadRepository(string name) => _bundles.Remove(name);

    public Blueprint? GetResourceFromBundle(string bundleName, string resourceName) =>
        Find(bundleName)?.GetResourceByName(resourceName);

    public T? GetResourceFromBundle<T>(string bundleName, string resourceName) where T : class =>
        Find(bundleName)?.GetResourceByType<T>(resourceName);

    public T[]? GetResourcesFromBundle<T>(string bundleName) => Find(bundleName)?.GetResourcesByType<T>();

    /// <summary>
    /// Each blueprint is built just to look for the component, so a call costs one build per
    /// blueprint; the list holds the blueprints, not what was built.
    /// </summary>
    public List<Blueprint> GetResourcesFromBundleWithComponent<T>(string bundleName) where T : class =>
        [.. GetResourcesFromBundle<Blueprint>(bundleName)?.Where(blueprint => blueprint.Build().Get<T>() is not null) ?? []];

    public void FreeBundleResourcesByName(string bundleName) => Find(bundleName)?.FreeResources();

    public void FreeBundlesResources()
    {
        foreach (var repository in _bundles.Values) repository.FreeResources();
    }

    public float GetBundleProgress(string bundleName) => Find(bundleName)?.Progress ?? 0;

    private BundleRepository? Find(string? name) => string.IsNullOrEmpty(name) ? null : _bundles.GetValueOrDefault(name);
}
