/*
 * Looks up a node by tag, takes the requested component from it and injects that before handing it
 * out.
 */
namespace Brantol.Kes.Modules.City;

/// <summary>Finds tagged views and injects them from the game scene's container.</summary>
public sealed class SceneFinderService(Container container) : ISceneFinder
{
    public T? FindImplementationWithTag<T>(string tag, T? defaultValue = null) where T : class
    {
        var node = Scenes.FindByTag(tag);
        if (node?.Get<T>() is not { } found)
        {
            // The type is named only when the node exists but lacks the component, which tells the
            // two failures apart.
            var type = node is null ? "" : $" with type {typeof(T).FullName}";
            Log.Error($"FATAL: Unable to find sceneobject with tag {tag}{type}");
            return defaultValue;
        }

        container.Inject(found);
        return found;
    }
}
