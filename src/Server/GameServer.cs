using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Kestrafen.Server;

/// <summary>The running game server: commands, the storage bucket and the geo-IP answer, at one address.</summary>
public sealed class GameServer : IDisposable
{
    /// <summary>Where the storage bucket is, relative to <see cref="Address"/>.</summary>
    public const string BucketPath = "bucket/";

    /// <summary>Where the geo-IP answer is, relative to <see cref="Address"/>.</summary>
    public const string GeoIpPath = "geoip";

    internal const string EntryPoint = "index";

    private readonly WebApplication _app;
    private readonly Database _database;

    private GameServer(ServerOptions options)
    {
        var loading = Task.Run(() => GameData.Load(Path.Combine(options.ContentFolder, "data")));
        var signingHash = options.SigningHash ?? ReadSigningHash();
        var random = options.RandomSeed is { } seed ? new Random(seed) : new Random();

        // The web host gets no logger: it would log request paths, and those of saves hold user ids.
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore();
        builder.Services.AddSingleton<IHostLifetime, OwnedLifetime>();

        var data = Data = loading.GetAwaiter().GetResult();
        _database = new Database(Path.Combine(options.DataFolder, "Server"));
        _app = builder.Build();
        _app.Urls.Add(options.Url);

        var commands = new CommandEndpoint(signingHash, data, _database, options.Clock, random, options.Log);
        var bucket = new BucketEndpoint(data, _database);
        _app.Run(http => Route(http, commands, bucket));
    }

    /// <summary>The base address, ending in "/".</summary>
    public Uri Address => new(_app.Urls.First());

    public GameData Data { get; }

    /// <summary>Returns once the server is listening.</summary>
    /// <exception cref="TableException">A table cannot be read, or breaks a rule that the server relies on.</exception>
    public static GameServer Start(ServerOptions options)
    {
        var server = new GameServer(options);
        try
        {
            Await(() => server._app.StartAsync());
            return server;
        }
        catch
        {
            server.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        Await(() => _app.DisposeAsync().AsTask());
        _database.Dispose();
    }

    private static Task Route(HttpContext http, CommandEndpoint commands, BucketEndpoint bucket)
    {
        const string commandsPath = $"/{EntryPoint}.php/";
        const string bucketPath = $"/{BucketPath}";

        var path = http.Request.Path.Value ?? "";
        if (path.StartsWith(commandsPath, StringComparison.Ordinal))
            return commands.AnswerAsync(http, path[commandsPath.Length..]);
        if (path.StartsWith(bucketPath, StringComparison.Ordinal))
            return bucket.AnswerAsync(http, path[bucketPath.Length..]);

        return path == $"/{GeoIpPath}" ? GeoIpEndpoint.AnswerAsync(http) : http.Response.NotFoundAsync();
    }

    private static string ReadSigningHash()
    {
        var settings = new ConfigurationBuilder()
            .AddJsonFile(Path.Combine(AppContext.BaseDirectory, "settings.json"), optional: true)
            .AddEnvironmentVariables("KESTRAFEN_")
            .Build();

        return settings["Server:SigningHash"] is { Length: > 0 } hash
            ? hash
            : throw new InvalidOperationException("The setting Server:SigningHash is missing.");
    }

    // On the thread pool, because the game's own thread cannot run continuations while it waits here.
    private static void Await(Func<Task> work) => Task.Run(work).GetAwaiter().GetResult();

    /// <summary>Leaves the process's signals to whoever started the server.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
