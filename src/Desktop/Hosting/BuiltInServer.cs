using System.Net.Http;
using System.Threading;
using System.Threading.Tasks;
using Brantol.Core;
using Kestrafen.Server;
using Kestrafen.Server.Data;
using Microsoft.Extensions.Logging;

namespace Brantol.Desktop;

/// <summary>
/// The game's server inside this process, and the way to it. It starts on another thread while the game boots, and the first
/// requests wait here until it listens.
/// </summary>
internal sealed class BuiltInServer(string dataFolder, string contentFolder, ILogger log)
    : DelegatingHandler(new SocketsHttpHandler { UseCookies = false, UseProxy = false })
{
    /// <summary>What the game is told, as the port is not known yet.</summary>
    public static readonly Uri Address = new("http://built-in.invalid/");

    private readonly Task<GameServer> _start =
        Task.Run(() => GameServer.Start(new ServerOptions { DataFolder = dataFolder, Log = log }.WithContentOf(contentFolder)));

    /// <summary>Waits until it listens. One that cannot start says why in the log.</summary>
    public bool AwaitStart()
    {
        Task.WaitAny(_start);
        if (_start.Exception?.InnerException is not { } problem) return true;

        log.LogCritical("Kestrafen cannot start its server: {Problem}", problem.Message);
        return false;
    }

    /// <summary>
    /// Gives the current runtime the shipped tables as its packaged bundle once they are read, which is before any login is
    /// answered. The game then neither downloads them nor keeps a copy among its preferences.
    /// </summary>
    public void PackageGameData()
    {
        var runtime = Runtime.Current;
        _start.ContinueWith(
            start => runtime.Post(() => Package(start.Result.Data)),
            TaskContinuationOptions.OnlyOnRanToCompletion | TaskContinuationOptions.ExecuteSynchronously);

        static void Package(GameData data) =>
            Catalog.Add(GameDataBundleCache.PackagedPath(GameData.BundleName, data.Crc), data.Bundle);
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        if (request.RequestUri is { } target && target.Host == Address.Host)
            request.RequestUri = new Uri((await _start).Address, target.PathAndQuery);
        return await base.SendAsync(request, cancellationToken);
    }

    protected override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        Task.WaitAny(_start);
        if (_start.IsCompletedSuccessfully) _start.Result.Dispose();
    }
}
