namespace brantol.ranking;

/// <summary>How many seconds a ranking stays fresh.</summary>
public sealed class RankingSettings
{
    public float ExpirationDuration { get; init; } = 1800;
}
