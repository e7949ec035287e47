namespace Brantol.Bundles;

/// <summary>Where a repository's bundle comes from, and who hears of a failed download.</summary>
public sealed class RepositoryConfig
{
    /// <summary>The component on which the download runs.</summary>
    public required Component ComponentB { get; init; }

    public required string BundleName { get; init; }

    public required string Url { get; init; }

    public UInt128 Hash { get; init; }

    public uint Version { get; init; }

    public uint Crc { get; init; }

    public Action<Exception>? TaskOnError { get; init; }
}
