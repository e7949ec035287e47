using System.Collections.Concurrent;
using System.Net.Http;
using System.Threading;
using System.Threading.Tasks;
using brantol;
using Kestrafen.Server;
using Microsoft.Extensions.Logging;

namespace Brantol.Workbench;

/// <summary>The real server, and the network between it and a <see cref="TestGame"/>, both of which a test can break.</summary>
public sealed class TestServer : IDisposable
{
    /// <summary>What the game is told. Requests are passed on from there to whichever port the server has now.</summary>
    internal const string Address = "http://server.test/";

    private const string CommandPrefix = "/index.php/";

    private readonly ServerOptions _options;
    private readonly ErrorLog _errors = new();
    private readonly ConcurrentQueue<string> _commands = new();
    private readonly ConcurrentDictionary<string, Func<HttpResponseMessage>> _faults = new();
    private volatile GameServer? _server;

    internal TestServer(ServerOptions options)
    {
        _options = options with { Log = _errors };
        Network = new Relay(this);
        Start();
    }

    /// <summary>The commands that the game has sent, such as "User/Login", oldest first and each try by itself.</summary>
    public IReadOnlyCollection<string> Commands => _commands;

    /// <summary>Given a request's path and the server's reply, returns what arrives instead, or null if nothing does.</summary>
    public Func<string, byte[], byte[]?>? Tamper { get; set; }

    internal HttpMessageHandler Network { get; }

    /// <summary>Starts it again on the same database.</summary>
    public void Start() => _server ??= GameServer.Start(_options);

    public void Stop() => Interlocked.Exchange(ref _server, null)?.Dispose();

    /// <summary>Answers a command with an error code from now on.</summary>
    public void Refuse(string command, int errorCode) =>
        Answer(command, $$"""{"result":{{ErrorCodes.ResultCallError}},"errorCode":{{errorCode}}}""");

    /// <summary>Answers a command with a text from now on, as a proxy might.</summary>
    public void Answer(string command, string body) =>
        _faults[command.TrimStart('/')] = () => new HttpResponseMessage { Content = new StringContent(body) };

    /// <summary>Loses a command on its way from now on.</summary>
    public void Drop(string command) =>
        _faults[command.TrimStart('/')] = () => throw new HttpRequestException("Connection lost.");

    /// <summary>Lets every command through again.</summary>
    public void Mend()
    {
        _faults.Clear();
        Tamper = null;
    }

    /// <summary>Throws if the server logged an error.</summary>
    public void Dispose()
    {
        Stop();
        Network.Dispose();
        if (!_errors.Lines.IsEmpty)
            throw new InvalidOperationException($"The server logged:\n{string.Join('\n', _errors.Lines)}");
    }

    private sealed class Relay(TestServer owner) : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            var path = request.RequestUri!.PathAndQuery;
            if (path.StartsWith(CommandPrefix, StringComparison.Ordinal))
            {
                var command = path[CommandPrefix.Length..];
                owner._commands.Enqueue(command);
                if (owner._faults.TryGetValue(command, out var fault)) return Task.FromResult(fault());
            }

            request.RequestUri = new Uri(owner._server?.Address ?? throw new HttpRequestException("Connection refused."), path);
            var sending = base.SendAsync(request, cancellationToken);
            return owner.Tamper is { } tamper ? Alter(sending, reply => tamper(path, reply)) : sending;
        }

        private static async Task<HttpResponseMessage> Alter(Task<HttpResponseMessage> sending, Func<byte[], byte[]?> alter)
        {
            using var response = await sending.ConfigureAwait(false);
            var reply = alter(await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false));
            return new(response.StatusCode)
            {
                Content = new ByteArrayContent(reply ?? throw new HttpRequestException("Connection lost.")),
            };
        }
    }

    private sealed class ErrorLog : ILogger
    {
        public ConcurrentQueue<string> Lines { get; } = new();

        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Error;

        public void Log<TState>(
            LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
        {
            if (IsEnabled(logLevel)) Lines.Enqueue($"{formatter(state, exception)} {exception}");
        }
    }
}
