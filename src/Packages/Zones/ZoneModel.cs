namespace Brantol.Zones;

/// <summary>The live state of one zone.</summary>
public class ZoneModel(string id, ZoneStaticModel template)
{
    public const int NOT_BUILT_LEVEL = 0;

    public string Id { get; } = id;

    /// <summary>Virtual so that a subclass can narrow its type.</summary>
    public virtual ZoneStaticModel Template { get; } = template;

    public int Level { get; set; } = NOT_BUILT_LEVEL;

    public float GetBuildDuration(int level) => GetValueFromArray(Template.buildDuration, level);

    public float GetJobDuration(int level) => GetValueFromArray(Template.jobDuration, level);

    public static int ConvertLevelToIndex(int level) => level < 0 ? 0 : level - 1;

    /// <summary>Reads a per-level array: zero when not built, and the last entry for levels beyond its end.</summary>
    public static T GetValueFromArray<T>(T[]? array, int level) where T : struct =>
        array is null or [] || level == NOT_BUILT_LEVEL ? default : array[Math.Min(ConvertLevelToIndex(level), array.Length - 1)];
}
