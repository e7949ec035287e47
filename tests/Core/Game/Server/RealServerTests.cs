/*
 * Runs the client's sign-in and login tasks over HTTP against a GameServer started in the same
 * process. Server and client share one ManualClock, and _settings connects them: StartServer
 * writes the server's address into it and the rig reads it. A test that needs other settings must
 * change them before it creates its rig. The server's data lives in a temporary folder of the
 * test's own, which lets a second server take over from the first.
 */
using System.Net;
using System.Net.Sockets;
using brantol;
using Brantol.Authentication;
using Brantol.Core;
using Brantol.Core.Server;
using Brantol.Core.Server.Calls;
using Brantol.Engine.Headless;
using Brantol.Security;
using Kestrafen.Server;

namespace Brantol.Tests.Core;

/// <summary>The client against the game's own server, with which it shares no code.</summary>
public sealed class RealServerTests : IDisposable
{
    private readonly DirectoryInfo _serverData = Directory.CreateTempSubdirectory("kestrafen-");
    private readonly ManualClock _clock = new();
    private readonly Dictionary<string, string?> _settings = [];
    private GameServer _server;

    public RealServerTests() => _server = StartServer();

    public void Dispose()
    {
        // The server goes first, so that it no longer uses the folder when it is deleted.
        _server.Dispose();
        _serverData.Delete(recursive: true);
    }

    [Fact]
    public void FirstStartRegistersAndLinksAndTheNextLogsTheSameUserIn()
    {
        using var rig = new CoreRig(settings: _settings, clock: _clock);
        List<string> succeeded = [];

        Start();
        var id = rig.Get<UserModel>().id_user;
        var gems = rig.Get<UserController>().GetResourceAmount("gems");
        // Only the registration succeeded as a call, so the account was linked by it and not by a
        // separate request.
        Assert.Equal(["User/Register"], succeeded);
        Assert.Equal("gems", rig.Get<IGameStaticModel>().GetPremiumResourceId());
        // The exact amount is the server's choice; the test only needs one above zero to compare
        // after the restart.
        Assert.True(gems > 0);

        _server.Dispose();
        // A new server on the same folder has to find the user in its stored data. It must start
        // before the rig does, because it may have another address, which StartServer puts into
        // _settings.
        _server = StartServer();
        rig.Restart(away: TimeSpan.FromDays(1));
        Start();

        var user = rig.Get<UserModel>();
        Assert.Equal(["User/Login"], succeeded);
        Assert.Equal((id, gems), (user.id_user, user.resources["gems"].Value));
        Assert.True(user is { IsUserModelLinked: true, isfirstSessionOfDay: true });
        Assert.True(rig.Host.HasLogged("Using GameData from cache!"));
        Assert.True(rig.Send(rig.Create<CallGameDataRefresh>()));

        void Start()
        {
            succeeded.Clear();
            rig.Listen<OnCallBaseOk>(ok => succeeded.Add(ok.CallObject.command));
            var signIn = new TaskAuthenticate();
            // The dependency holds the login back until the sign-in is done, so that the request
            // can carry the account.
            rig.RunTasks(signIn, new TaskLoginOrRegister { Dependencies = [signIn] });
            rig.Host.Step(10);
        }
    }

    [Fact]
    public void ServerRefusesAClientWithAnotherSigningHash()
    {
        // Both values change together, so the client can still decipher its hash and only the
        // signature is wrong.
        _settings["Client:PassPhrase"] = "another pass phrase";
        _settings["Client:EncipheredHash"] = StringCipher.Encrypt("another hash", "another pass phrase");

        Assert.Equal(new LoginErrorEvent(2, ErrorCodes.BadSign), AwaitLoginError());
    }

    [Fact]
    public void AddressWhereNobodyListensEndsInAConnectionError()
    {
        // Bound but not listening, so that no other test can be given the port.
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        // Port 0 lets the system choose a free port, which LocalEndPoint gives only after Bind.
        // The address then replaces the one StartServer wrote.
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        _settings["Client:ServerAddress"] = $"http://{socket.LocalEndPoint}";

        Assert.Equal(new LoginErrorEvent(0, ErrorCodes.ConnectionError), AwaitLoginError());
    }

    private GameServer StartServer()
    {
        var server = GameServer.Start(new ServerOptions { DataFolder = _serverData.FullName, Clock = _clock });
        _settings["Client:ServerAddress"] = server.Address.ToString();
        return server;
    }

    /// <summary>
    /// Returns null if no error is posted within the second, which fails the caller's comparison.
    /// The listener is added before the task starts, so an early error is not missed.
    /// </summary>
    private LoginErrorEvent? AwaitLoginError()
    {
        using var rig = new CoreRig(settings: _settings, clock: _clock);
        LoginErrorEvent? error = null;
        rig.Listen<LoginErrorEvent>(posted => error = posted);
        rig.StartTasks(new TaskLoginOrRegister());
        rig.Host.RunUntil(() => error is not null, withinSeconds: 1);
        return error;
    }
}
