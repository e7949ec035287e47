using System.Threading.Tasks;
using Kestrafen.Server;
using Microsoft.Extensions.Logging;

namespace Brantol.Desktop;

/// <summary>The game's server inside this process. It starts on another thread, while the window opens.</summary>
internal sealed class BuiltInServer(string dataFolder, ILogger log) : IDisposable
{
    private readonly Task<GameServer> _start =
        Task.Run(() => GameServer.Start(new ServerOptions { DataFolder = dataFolder, Log = log }));

    /// <summary>Waits until it listens. One that cannot start says why in the log, and has no address.</summary>
    public Uri? AwaitAddress()
    {
        Task.WaitAny(_start);
        if (_start.Exception?.InnerException is not { } problem) return _start.Result.Address;

        log.LogCritical("Kestrafen cannot start its server: {Problem}", problem.Message);
        return null;
    }

    public void Dispose()
    {
        Task.WaitAny(_start);
        if (_start.IsCompletedSuccessfully) _start.Result.Dispose();
    }
}
