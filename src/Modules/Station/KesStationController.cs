/*
 * Looks up the station view by its tag when a city's scene opens, and passes the scene's start and
 * end on to it. The view is held only between InitializeScene and DisposeScene.
 */
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.Managers;

namespace Brantol.Kes.Modules.Station;

/// <summary>The city's handle on the station in its scene.</summary>
public sealed class KesStationController(ISceneFinder sceneFinder)
{
    public const string ViewTag = "KesStationView";

    private IKesStationView? _view;

    public void Initialize() => Debug.Log("#KesStation# Initialize not implemented");

    public void Dispose() => Debug.Log("#KesStation# Dispose not implemented");

    public void InitializeScene()
    {
        _view = sceneFinder.FindImplementationWithTag<IKesStationView>(ViewTag);
        _view?.Initialize();
    }

    public void DisposeScene()
    {
        // Forgetting the view makes GetManagerViews return an empty list again and a second
        // DisposeScene harmless.
        _view?.Dispose();
        _view = null;
    }

    public void Tick(float deltaTime) { }

    /// <summary>Empty while no city is loaded.</summary>
    public List<IManagerView> GetManagerViews() => _view?.GetManagerViews() ?? [];
}
