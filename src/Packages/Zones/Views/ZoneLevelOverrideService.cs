/*
 * Maps a zone's own level to the level whose look is shown. An exact override wins; a level
 * without one is shifted by the offset of an override below it, or of the last override when it
 * lies above them all. With no overrides, each level maps to itself.
 */
namespace Brantol.Zones;

/// <summary>Chooses which level's look a zone shows for each of its levels.</summary>
public sealed class ZoneLevelOverrideService
{
    // Sorted by original level.
    private readonly List<LevelSetup> _levelOverrides = [];

    public void Add(int originalLevel, int finalLevel)
    {
        // Keeps one entry per original level, so adding a level again replaces its look.
        Remove(originalLevel);
        _levelOverrides.Add(new LevelSetup(originalLevel, finalLevel));
        // IsBeyondRange and ExtrapolateBeyondRange take the last entry for the highest level, so
        // the order must hold after each addition.
        _levelOverrides.Sort((a, b) => a.OriginalLevel.CompareTo(b.OriginalLevel));
    }

    public void Add(IReadOnlyDictionary<int, int> levels)
    {
        foreach (var (originalLevel, finalLevel) in levels) Add(originalLevel, finalLevel);
    }

    /// <summary>Takes the looks of levels 1, 2 and so on.</summary>
    public void Add(int[] levels)
    {
        // For example, [1, 1, 2] gives levels 1, 2 and 3 the looks 1, 1 and 2. Level 5 then gets 5
        // + (2 - 3) = 4.
        for (var i = 0; i < levels.Length; i++) Add(i + 1, levels[i]);
    }

    public void Remove(int originalLevel) => _levelOverrides.RemoveAll(setup => setup.OriginalLevel == originalLevel);

    public void Clear() => _levelOverrides.Clear();

    public LevelSetup? FindOverride(int originalLevel) => _levelOverrides.Find(setup => setup.OriginalLevel == originalLevel);

    public int FindFinalLevel(int originalLevel) =>
        FindOverride(originalLevel)?.FinalLevel
        ?? (IsBeyondRange(originalLevel) ? ExtrapolateBeyondRange(originalLevel) : InterpolateInsideRange(originalLevel));

    public bool IsBeyondRange(int level) => _levelOverrides is not [.., var last] || last.OriginalLevel < level;

    public int ExtrapolateBeyondRange(int level) => level + (_levelOverrides.LastOrDefault()?.Offset ?? 0);

    public int InterpolateInsideRange(int level) => level + (FindPreviousOverride(level)?.Offset ?? 0);

    private LevelSetup? FindPreviousOverride(int level) => _levelOverrides.Find(setup => setup.OriginalLevel < level);

    /// <summary>The look that one level shows.</summary>
    public sealed record LevelSetup(int OriginalLevel, int FinalLevel)
    {
        public int Offset => FinalLevel - OriginalLevel;
    }
}
