using Brantol.Engine.Audio;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Brantol.Engine;

/// <summary>What the outside world gives a <see cref="Runtime"/>.</summary>
public sealed record Host
{
    /// <summary>The player's own files.</summary>
    public required IStorage Data { get; init; }

    /// <summary>The authored files that ship with the game.</summary>
    public IStorage Content { get; init; } = new FolderStorage(Path.Combine(AppContext.BaseDirectory, "content"));

    public IConfiguration Settings { get; init; } = ReadSettings();
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public Random Random { get; init; } = new();
    public ILogger Logger { get; init; } = NullLogger.Instance;
    public Device Device { get; init; } = new();
    public string Version { get; init; } = "1.0";
    public bool IsDebugBuild { get; init; }

    /// <summary>False on a host that shows nothing, where work that only the eye would notice is left out.</summary>
    public bool Draws { get; init; } = true;

    /// <summary>None plays silently.</summary>
    public IAudioOutput? Audio { get; init; }

    /// <summary>Carries requests in place of the network, when set.</summary>
    public HttpMessageHandler? HttpHandler { get; init; }

    /// <summary>Shows a web address to the player.</summary>
    public Action<Uri>? OpenAddress { get; init; }

    /// <summary>Reads the settings file beside the program, overridden by the environment.</summary>
    public static IConfiguration ReadSettings() => new ConfigurationBuilder()
        .AddJsonFile(Path.Combine(AppContext.BaseDirectory, "settings.json"), optional: true)
        .AddEnvironmentVariables("KESTRAFEN_")
        .Build();
}
