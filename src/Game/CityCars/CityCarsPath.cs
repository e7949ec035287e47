using Brantol.Kes.Game.City;

namespace Brantol.Kes.Game.CityCars;

/// <summary>The loaded city's traffic lanes, told from its other paths by name.</summary>
public sealed class CityCarsPath
{
    private List<CityExteriorPath> _standardPaths = [];
    private List<CityExteriorPath> _strikeBlockingPaths = [];

    public void Initialize() => RefreshPaths();

    public void Dispose() => (_standardPaths, _strikeBlockingPaths) = ([], []);

    public void RefreshPaths() => (_standardPaths, _strikeBlockingPaths) = (FindPaths("CarPath"), FindPaths("StrikeCarPath"));

    /// <param name="strikePathsValid">Whether the lanes that pass where strikers gather may be used.</param>
    public CityExteriorPath? GetRandomPath(bool strikePathsValid)
    {
        var candidates = strikePathsValid ? [.. _standardPaths, .. _strikeBlockingPaths] : _standardPaths;
        return candidates.Count > 0 ? Rng.Pick(candidates) : null;
    }

    private static List<CityExteriorPath> FindPaths(string prefix) =>
        Scenes.FindAll<CityExteriorPath>().FindAll(path => path.Node.Name.StartsWith(prefix, StringComparison.Ordinal));
}
