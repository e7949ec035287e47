using Brantol.Goals.Secondary;

namespace Brantol.Core.Goals.Secondary;

/// <summary>The experiments of a game, which puts them in the catalog under <see cref="FILE_NAME"/>.</summary>
public sealed class GoalsSettings(bool dimensionsEnabled = false, params string[] dimensions) : IGoalsSettings
{
    public const string FILE_NAME = "GoalsSettings";

    public bool DimensionsEnabled() => dimensionsEnabled;

    public IReadOnlyList<string> GetDimensions() => dimensions;
}
