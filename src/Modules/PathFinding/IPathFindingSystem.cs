namespace Brantol.Kes.Modules.PathFinding;

/// <summary>The one place that has the walkable area scanned again.</summary>
public interface IPathFindingSystem
{
    /// <summary>How many scans have finished since it was initialised.</summary>
    int GridVersion { get; }

    void Initialize();
    void Dispose();
    void Rebuild();
}
