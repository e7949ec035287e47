using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Brantol.Tests.Core;

/// <summary>
/// A real HTTP server on loopback that answers as a test tells it to, and keeps what it was asked.
/// A route is a command ("User/Login") or a path ("geoip", "bucket/name"); an unscripted one gets a 404.
/// </summary>
public sealed class ScriptedServer : IDisposable
{
    public const string Ok = """{"result":1}""";

    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentDictionary<string, Reply> _standing = [];
    private readonly ConcurrentDictionary<string, ConcurrentQueue<Reply>> _next = [];
    private readonly ConcurrentQueue<ScriptedRequest> _requests = [];

    public ScriptedServer()
    {
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}/";
        new System.Threading.Thread(Listen) { IsBackground = true }.Start();
    }

    public string Address { get; }
    public IReadOnlyList<ScriptedRequest> Requests => [.. _requests];

    public static string Refusal(int errorCode) => $$"""{"result":2,"errorCode":{{errorCode}}}""";

    public IReadOnlyList<ScriptedRequest> RequestsTo(string route) => [.. _requests.Where(request => request.Route == route)];

    /// <summary>Answers the route so from now on. A null body hangs up without a response.</summary>
    public ScriptedServer On(string route, string? body, int status = 200)
    {
        _standing[route] = new Reply(body, status);
        return this;
    }

    /// <summary>Serves a binary file on the route from now on.</summary>
    public void Serve(string route, byte[] file) => _standing[route] = new Reply(file, 200);

    /// <summary>Serves a binary file on the route from now on, holding back its second half until the gate opens.</summary>
    public void ServeInHalves(string route, byte[] file, System.Threading.ManualResetEventSlim gate) =>
        _standing[route] = new Reply(file, 200, gate);

    /// <summary>Answers one request so, ahead of the standing answer. A null body hangs up without a response.</summary>
    public ScriptedServer Once(string route, string? body, int status = 200)
    {
        _next.GetOrAdd(route, _ => []).Enqueue(new Reply(body, status));
        return this;
    }

    public void Dispose() => _listener.Dispose();

    private static ScriptedRequest? Read(Stream stream)
    {
        const string LengthHeader = "Content-Length:";

        // Forms are percent-encoded, so one character is one byte.
        using var reader = new StreamReader(stream, Encoding.Latin1, leaveOpen: true);
        if (reader.ReadLine()?.Split(' ') is not [var method, var path, _]) return null;

        var body = Array.Empty<char>();
        while (reader.ReadLine() is { Length: > 0 } header)
        {
            if (header.StartsWith(LengthHeader, StringComparison.OrdinalIgnoreCase))
                body = new char[int.Parse(header[LengthHeader.Length..], CultureInfo.InvariantCulture)];
        }

        if (body.Length > 0) reader.ReadBlock(body);
        return new ScriptedRequest(method, path, new string(body));
    }

    private void Listen()
    {
        while (Accept() is { } client)
        {
            using (client) Serve(client.GetStream());
        }
    }

    private TcpClient? Accept()
    {
        try
        {
            return _listener.AcceptTcpClient();
        }
        catch (Exception exception) when (exception is SocketException or InvalidOperationException)
        {
            // The listener has been disposed.
            return null;
        }
    }

    private void Serve(Stream stream)
    {
        try
        {
            if (Read(stream) is not { } request) return;

            _requests.Enqueue(request);
            if (ReplyTo(request.Route) is not ({ } body, var status, var gate)) return;

            var head = $"HTTP/1.1 {status} Scripted\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
            var half = gate is null ? body.Length : body.Length / 2;
            stream.Write([.. Encoding.ASCII.GetBytes(head), .. body.AsSpan(0, half)]);
            stream.Flush();
            gate?.Wait();
            stream.Write(body.AsSpan(half));
        }
        catch (IOException)
        {
            // The client has gone, as it does when a test ends with a request in flight.
        }
    }

    private Reply ReplyTo(string route) => _next.TryGetValue(route, out var queue) && queue.TryDequeue(out var reply)
        ? reply
        : _standing.GetValueOrDefault(route, new Reply("Not scripted", 404));

    private sealed record Reply(byte[]? Body, int Status, System.Threading.ManualResetEventSlim? Gate = null)
    {
        public Reply(string? text, int status) : this(text is null ? null : Encoding.UTF8.GetBytes(text), status) { }
    }
}
