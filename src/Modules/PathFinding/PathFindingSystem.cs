using Brantol.Engine.Pathfinding;

namespace Brantol.Kes.Modules.PathFinding;

/// <summary>Scans the loaded city's grid on request. Between cities there is none, and requests are skipped.</summary>
public sealed class PathFindingSystem : IPathFindingSystem
{
    public int GridVersion { get; private set; }

    public void Initialize()
    {
        GridVersion = 0;
        PathGrid.Scanned -= OnScanned;
        PathGrid.Scanned += OnScanned;
        PathGrid.Active?.Scan();
    }

    public void Dispose() => PathGrid.Scanned -= OnScanned;

    public void Rebuild()
    {
        Debug.Log("Rebuilding...");
        PathGrid.Active?.Scan();
    }

    private void OnScanned()
    {
        Debug.Log("Rebuild complete!");
        GridVersion++;
    }
}
