/*
 * Runs a GameServer on a temporary folder and serves as its clock, so tests control both its
 * storage and its time. Send builds a request from common and given parameters, Post signs it and
 * Fetch carries it over HTTP. Sql goes round the server and reads or changes its database file
 * directly. Restart replaces the server but keeps the folder and the hour, so whatever survives it
 * was stored.
 */
using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;
using Newtonsoft.Json;

namespace Brantol.Tests.Server;

/// <summary>A real server on the fixture tables and a clock of its own, reached over HTTP.</summary>
internal sealed class TestServer : TimeProvider, IDisposable
{
    /// <summary>A midnight, UTC.</summary>
    public const int Start = 1728000000;

    /// <summary>
    /// Given to the server and used by Post, so both sides compute the same signature unless a
    /// caller passes another hash.
    /// </summary>
    private const string SigningHash = "test-hash";

    /// <summary>
    /// Shared by all instances, so it has no base address; requests take the address of the current
    /// server. Going without a proxy keeps local requests local.
    /// </summary>
    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();
    private readonly string _content;
    private GameServer _server;

    public TestServer(string content = "Fixture")
    {
        // Must be set before Options is read, which uses it to find the content folder.
        _content = content;
        _server = GameServer.Start(Options);
    }

    /// <summary>The hours that have passed since <see cref="Start"/>.</summary>
    public int Hour { get; set; }

    /// <summary>
    /// Built anew at each use from the same folder, clock and seed, so a restarted server continues
    /// with the same data. The fixed seed makes random draws repeatable.
    /// </summary>
    private ServerOptions Options => new()
    {
        DataFolder = _folder.FullName,
        ContentFolder = Path.Combine(AppContext.BaseDirectory, _content),
        SigningHash = SigningHash,
        Clock = this,
        RandomSeed = 1,
    };

    public static string Md5(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));

    /// <summary>
    /// Read whenever the server asks for the time, so setting Hour takes effect without a restart.
    /// Timers and timestamps of the base class still follow real time.
    /// </summary>
    public override DateTimeOffset GetUtcNow() => DateTimeOffset.FromUnixTimeSeconds(Start).AddHours(Hour);

    public TestUser Register(object? parameters = null) => new(this, Send("User/Register", parameters));

    /// <summary>Sends the common parameters and then the members of each given object.</summary>
    public JObject Send(string command, params object?[] parameters)
    {
        var data = JObject.FromObject(new { version = 1.0, protocol_version = 2, os = "ANDROID", time_zone_diff = 0 });
        // Null objects are skipped, and later members replace earlier ones of the same name: a
        // login's time_zone_diff of 2 overrides the 0 above.
        foreach (var members in parameters.OfType<object>()) data.Merge(JObject.FromObject(members));
        return Post(command, data.ToString(Formatting.None));
    }

    public JObject Post(string command, string data, string hash = SigningHash)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, $"{_server.Address}index.php/{command}");
        // The signature is the MD5 of the plain JSON followed by the hash, taken before form
        // encoding changes any characters.
        request.Content = new FormUrlEncodedContent([new("data", data), new("data2", Md5(Encoding.UTF8.GetBytes(data + hash)))]);
        // A refused command still has to arrive with a success status; for an error status Fetch
        // gives null and this throws.
        return JObject.Parse(Encoding.UTF8.GetString(Fetch(request)!));
    }

    /// <summary>Null for an error status.</summary>
    public byte[]? Get(string path)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, _server.Address + path);
        return Fetch(request);
    }

    public object? Sql(string statement)
    {
        var file = Path.Combine(_folder.FullName, "Server", "Server.db");
        // Without pooling the file is closed as soon as the connection is disposed, so it does not
        // stay open when the folder is deleted.
        using var connection = new SqliteConnection($"Data Source={file};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(statement, connection);
        return command.ExecuteScalar();
    }

    public void Restart()
    {
        // The old server is stopped first because both use the same database. The new one may have
        // another address, which is why requests read it each time.
        _server.Dispose();
        _server = GameServer.Start(Options);
    }

    public void Dispose()
    {
        // The server has to let go of its files before the folder can be deleted.
        _server.Dispose();
        _folder.Delete(recursive: true);
    }

    private static byte[]? Fetch(HttpRequestMessage request)
    {
        using var response = Http.Send(request);
        using var body = new MemoryStream();
        response.Content.ReadAsStream().CopyTo(body);
        return response.IsSuccessStatusCode ? body.ToArray() : null;
    }
}
