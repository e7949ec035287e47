using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Kestrafen.Server;

/// <summary>What a <see cref="GameServer"/> runs on.</summary>
public sealed record ServerOptions
{
    public const string FreeLoopbackPort = "http://127.0.0.1:0";

    /// <summary>The database is kept in the folder "Server" under this one.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The tables are read from the folder "data" under this one.</summary>
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    public string Url { get; init; } = FreeLoopbackPort;

    /// <summary>Null takes it from the settings beside the program.</summary>
    public string? SigningHash { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Makes the prize draws repeat. Ids and sessions never do.</summary>
    public int? RandomSeed { get; init; }

    public ILogger Log { get; init; } = NullLogger.Instance;

    /// <summary>Serves the tables of a folder under the content's, in place of the game's own.</summary>
    public ServerOptions WithContentOf(string folder) => this with { ContentFolder = Path.Combine(ContentFolder, folder) };
}
