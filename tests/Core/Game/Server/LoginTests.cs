/*
 * Plays the start of the game against a scripted server: country lookup, registration or login,
 * and loading of the game data. The constructor scripts replies for a start that succeeds, and a
 * test replaces single routes before it calls Start. Start runs the login task and returns the
 * events it heard, in order, as one text to compare. Restart stands for a new launch: stored
 * preferences and the server's record of requests carry over, while listeners have to be added
 * again.
 */
using brantol.coreserver.controllers;
using brantol.ranking;
using Brantol.Analytics;
using Brantol.Authentication;
using Brantol.Core;
using Brantol.Core.Server;
using Brantol.Core.Server.Calls.Events;
using Brantol.Tasks;

namespace Brantol.Tests.Core;

public sealed class LoginTests : IDisposable
{
    /// <summary>
    /// Welcome sends the MD5 of exactly this text, so the bundle and its checksum change together.
    /// Refreshed names another resource, which lets a test tell from the resources which source was
    /// used.
    /// </summary>
    private const string Bundle = """{"gameData":{"resources":{"gems":{"id":"gems","premium":true},"coins":{"id":"coins"}}}}""";
    private const string Refreshed = """{"result":1,"gameData":{"resources":{"refreshed":{"id":"refreshed"}}}}""";

    private readonly CoreRig _rig = new();
    private readonly List<string> _story = [];

    public LoginTests() => _rig.Server
        .On("geoip", """{"geoplugin_countryCode":"ES"}""")
        .On("bucket/data.json", Bundle)
        .On("User/Register", Welcome())
        .On("User/Login", Welcome());

    /// <summary>
    /// Looked up on each use, so that no test holds on to a model from before a Restart.
    /// </summary>
    private IGameStaticModel GameData => _rig.Get<IGameStaticModel>();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void FirstStartRegistersAndDownloadsWhileTheSecondLogsInFromTheCaches()
    {
        // A call posts its event after its callback. Here the bundle must be downloaded first, so
        // the register call's event comes before "login ok". On the second start the cached data
        // lets the login finish inside the callback, and the order turns round.
        Assert.Equal("call event, login ok, user loaded, completed", Start());
        var (model, id) = (App.Device.Model, App.Device.Id);
        Assert.Equal(
            $$"""{"device":"Desktop {{model}}","lang":"EN","country":"ES","IDFA":"{{model}}","IDFV":"{{id}}"}""",
            Assert.Single(_rig.Server.RequestsTo("User/Register")).OwnParameters);
        // The 25 gems of the new user are reported as a START grant. The coins, neither premium
        // nor above zero, give no event.
        Assert.Equal(
            [new ResourceEvent(ResourceEvent.EType.Addition, "START", "START", 25, "gems"), new CompleteRegistrationEvent()],
            _rig.Analytics.Events.Where(record => record is not DesignEvent));
        Assert.True(_rig.Get<UserModel>().isfirstSessionOfDay);

        _rig.Restart();
        // With the lookup silent, the ES in the login below can come only from the cache.
        _rig.Server.On("geoip", null);

        Assert.Equal("login ok, user loaded, call event, completed", Start());
        var login = Assert.Single(_rig.Server.RequestsTo("User/Login")).Data;
        Assert.Equal(("index1234", "ES"), ((string?)login["id_user"], (string?)login["country"]));
        // The record spans both starts, so a single request means that the second start used the
        // stored bundle.
        Assert.Single(_rig.Server.RequestsTo("bucket/data.json"));
        Assert.Equal(["gems", "coins"], GameData.Resources);
        Assert.Equal("S1", _rig.Get<CoreServerSettings>().session);
        // The range leaves room for seconds that pass while Start steps the frames.
        Assert.InRange(_rig.Get<ServerTimeController>().Time, 1_000_000, 1_000_002);
        Assert.Equal(25, _rig.Get<UserController>().GetResourceAmount("gems"));
        Assert.False(_rig.Get<UserModel>().isfirstSessionOfDay);
    }

    /// <summary>
    /// A refusal keeps the server's own result and code; an unreadable reply becomes 0/7 and a
    /// missing one 0/4.
    /// </summary>
    [Theory]
    [InlineData("""{"result":2,"errorCode":13}""", "login error 2/13")]
    [InlineData("<html>", "login error 0/7")]
    [InlineData(null, "login error 0/4")]
    public void FailedRegistrationHaltsTheStartAndStoresNothing(string? reply, string story)
    {
        _rig.Server.On("User/Register", reply);

        // The story lacks "completed", so the task stays open and the start goes no further.
        Assert.Equal(story, Start());
        Assert.Empty(GameData.LocalUserId);
    }

    /// <summary>
    /// The first three downloads give no usable data. The last two would deliver the right bundle,
    /// but their names are not accepted.
    /// </summary>
    [Theory]
    [InlineData("data.json", """{"error":"No such key"}""")]
    [InlineData("data.json", "<html>Gone</html>")]
    [InlineData("data.json", null)]
    [InlineData("../bucket/data.json", Bundle)]
    [InlineData("", Bundle)]
    public void UnusableBundleIsReplacedByTheServersOwnData(string bundleName, string? download)
    {
        _rig.Host.ExpectError("ERROR DOWNLOADING");
        _rig.Server.On("User/Register", Welcome(bundleName)).On("bucket/data.json", download).On("GameData/Refresh", Refreshed);

        // Only the end is compared. The call event in it belongs to GameData/Refresh, whose
        // callback finishes the login before the event is posted.
        Assert.EndsWith("login ok, user loaded, call event, completed", Start());
        Assert.Equal(["refreshed"], GameData.Resources);
        Assert.Equal("""{"session":"S1"}""", Assert.Single(_rig.Server.RequestsTo("GameData/Refresh")).OwnParameters);
        Assert.False(Preferences.HasKey("gdf"));
    }

    [Fact]
    public void LoginFailsWhenNoSourceHasTheGameData()
    {
        _rig.Host.ExpectError("ERROR DOWNLOADING");
        _rig.Host.ExpectError("FATAL ERROR: Unable to download gameData bundle");
        // GameData/Refresh has no scripted reply in this test, so the fallback fails as well.
        _rig.Server.On("bucket/data.json", null);

        Assert.Equal("call event, login error 0/5", Start());
        var tries = _rig.Host.Entries.Where(entry => entry.Message.Contains("Pending retries"));
        // The last character of each message is the number of retries left, which must count down
        // 3, 2, 1.
        Assert.Equal("321", string.Concat(tries.Select(entry => entry.Message[^1])));
    }

    /// <summary>
    /// A readable cache wins over the reply, and an unreadable one gives way to it. Without either
    /// the country is ND, and only an unreadable reply with status 200 is reported, not the 503.
    /// </summary>
    [Theory]
    [InlineData(null, "{}", 503, "ND", false)]
    [InlineData(null, "nonsense", 200, "ND", true)]
    [InlineData("nonsense", """{"geoplugin_countryCode":"FR"}""", 200, "FR", false)]
    [InlineData("""{"geoplugin_countryCode":"IT"}""", "nonsense", 200, "IT", false)]
    public void CountryNeverHoldsTheLoginUp(string? cached, string reply, int status, string country, bool isReported)
    {
        if (cached is not null) Preferences.SetString("geoip_data", cached);
        _rig.Server.On("geoip", reply, status);

        Assert.EndsWith("completed", Start());
        Assert.Equal(country, _rig.Server.RequestsTo("User/Register")[0].Data["country"]);
        Assert.Equal(isReported, _rig.Analytics.Of<ErrorEvent>().Any(error => error.Name == "GEOIP_FAILED"));
    }

    [Theory]
    [InlineData(1902, true)]
    [InlineData(11, false)]
    public void SignedInAccountIsLinkedOnlyWhenTheServerDoesNotKnowIt(int checkError, bool isLinked)
    {
        // Code 1902 is the refusal that leads to linking; any other, such as 11, must not.
        _rig.Server.On("User/CheckLink", ScriptedServer.Refusal(checkError));

        Start(after: new TaskAuthenticate());

        var account = _rig.Get<IAuthenticationSystem>().GetUserId();
        // The registration carries the account in both cases; only the separate link call depends
        // on the check.
        Assert.EndsWith(
            $$""","socialNetworkId":"{{account}}","socialNetwork":"GooglePlay"}""",
            _rig.Server.RequestsTo("User/Register")[0].OwnParameters);
        // The expected link request holds the session and user id from the registration reply, so
        // it can only be sent after that reply.
        Assert.Equal(
            isLinked ? [$$"""{"session":"S1","idUser":"index1234","id":"{{account}}","socialNetwork":"GooglePlay"}"""] : [],
            _rig.Server.RequestsTo("User/UpdateLink").Select(request => request.OwnParameters));
    }

    [Theory]
    [InlineData(SignInStatus.Success, true)]
    [InlineData(SignInStatus.Canceled, false)]
    [InlineData(null, false)]
    public void LaterStartsSignInOnlyThoseWhoSignedInBefore(SignInStatus? firstOutcome, bool signsInAgain)
    {
        _rig.Get<LocalSignInService>().Outcome = firstOutcome;
        Assert.EndsWith("completed", Start(after: new TaskAuthenticate()));
        var account = _rig.Get<IAuthenticationSystem>().GetUserId();

        _rig.Restart();
        Start(after: new TaskAuthenticate());

        // Only a successful first sign-in is repeated after the restart, but the user id must be
        // the same in all three cases.
        Assert.Equal(signsInAgain, _rig.Get<IAuthenticationSystem>().IsAuthenticated());
        Assert.Equal(account, _rig.Get<IAuthenticationSystem>().GetUserId());
    }

    [Fact]
    public void RankingsOfAReplyReplaceOnlyTheirOwnIdsAndStayExpired()
    {
        // The reply names only A, so A loses its one item and takes position 9 while B keeps
        // position 2 from the login.
        _rig.Server.On("User/RefreshRanking", """{"result":1,"rankingData":{"rankings":{"A":{"ranking":[],"position":9}}}}""");
        Start();
        var rankings = _rig.Get<RankingController<RankingModel>>();
        Assert.Equal("u1", rankings.GetRanking("A")!.GetRankingItem(0).Id);

        var isRefreshed = false;
        rankings.RefreshRanking("A", () => isRefreshed = true, null);
        _rig.Host.RunUntil(() => isRefreshed);

        Assert.Equal((9, 0), (rankings.GetRanking("A")!.position, rankings.GetRanking("A")!.GetRankingCount()));
        Assert.Equal(2, rankings.GetRanking("B")!.position);
        Assert.True(rankings.IsRankingExpired("A"));

        // Assigning the whole set, unlike a refresh of one ranking, starts the expiry period. It
        // lies between 1799 and 1801 seconds.
        rankings.rankings = new() { ["A"] = new RankingModel() };
        // Coarser frames keep the wait cheap: 1799 seconds take about 17,990 of them.
        _rig.Host.FrameTime = 0.1f;
        _rig.Host.Advance(1799);
        Assert.False(rankings.IsRankingExpired("A"));
        _rig.Host.Advance(2);
        Assert.True(rankings.IsRankingExpired("A"));
    }

    /// <summary>
    /// Answers both registration and login. The crc is computed with the game's own signer, so the
    /// default bundle passes the check. It needs _rig, which exists by then because field
    /// initialisers run before the constructor body.
    /// </summary>
    private string Welcome(string bundleName = "data.json") => $$"""
        {
          "result": 1, "session": "S1", "time_reference": 1000000,
          "gameDataBundle": { "bundleName": "{{bundleName}}", "crc": "{{_rig.Get<ISecuritySigner>().Md5(Bundle)}}" },
          "player": { "id_user": "index1234", "resources": { "gems": 25, "coins": 0 } },
          "rankingData": { "rankings": { "A": { "ranking": [{ "id_user": "u1" }], "position": 1 }, "B": { "position": 2 } } }
        }
        """;

    /// <summary>
    /// Call it once per launch, with a Restart in between: it adds its listeners each time, and a
    /// second run on the same launch would write each event twice. The optional task is run first,
    /// so the login sees its result.
    /// </summary>
    private string Start(Task? after = null)
    {
        _story.Clear();
        _rig.Listen<LoginOkEvent>(_ => _story.Add("login ok"));
        _rig.Listen<LoginErrorEvent>(error => _story.Add($"login error {error.result}/{error.errorCode}"));
        _rig.Listen<EventUserLoaded>(_ => _story.Add("user loaded"));
        _rig.Listen<CallSuccessEvent>(_ => _story.Add("call event"));
        if (after is not null) _rig.RunTasks(after);

        var login = new TaskLoginOrRegister();
        _rig.StartTasks(login);
        // A fixed number of frames, because a failed login never completes and waiting for
        // completion would not end.
        _rig.Host.Step(30);
        if (login.IsCompleted) _story.Add("completed");
        return string.Join(", ", _story);
    }
}
