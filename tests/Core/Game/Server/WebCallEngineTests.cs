/*
 * Checks how calls are queued, signed, sent, retried and answered by the web call engine. The
 * constructor listens for the events that a call can end in, and Send adds a line for each
 * callback, so _story shows callbacks and events in the order they happened. Send also steps the
 * host, because calls are made only as frames pass. The scripted server chooses the reply for each
 * route and keeps the requests, and the rig's analytics and log show what was reported.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Brantol.Analytics;
using Brantol.Core;
using Brantol.Core.Gachas;
using Brantol.Core.Server;
using Brantol.Core.Server.Calls;
using Brantol.Core.Server.Calls.Buildings;
using Brantol.Core.Server.Calls.Events;
using Newtonsoft.Json;

namespace Brantol.Tests.Core;

public sealed class WebCallEngineTests : IDisposable
{
    private readonly CoreRig _rig = new();
    private readonly List<string> _story = [];

    public WebCallEngineTests()
    {
        _rig.Listen<CallSuccessEvent>(_ => _story.Add("success event"));
        _rig.Listen<CallServerErrorEvent>(error => _story.Add($"server error {error.ErrorCode}"));
        _rig.Listen<CallProxyErrorEvent>(error => _story.Add($"proxy error {error.ErrorCode}"));
        _rig.Listen<CallClientErrorEvent>(_ => _story.Add("client error"));
        _rig.Listen<OnCallAnotherDeviceError>(_ => _story.Add("another device"));
    }

    private string Story => string.Join(", ", _story);

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void RequestIsASignedFormWithTheCommonParameters()
    {
        _rig.Get<CoreServerSettings>().session = "S1";
        var call = _rig.Create<CallQuestsClaim>();
        call.QuestGroup = "first";
        call.QuestId = "año & 100%";
        call.Variant = 3;
        // Set a second time on purpose: the new value must replace the old one and keep its place
        // before quest_id.
        call.QuestGroup = "CITY";

        Send(call);

        const string Data = """{"session":"S1","quest_group":"CITY","quest_id":"año & 100%","variant":"3","""
            + "\"version\":0.1,\"protocol_version\":2,\"os\":\"ANDROID\",\"time_zone_diff\":0}";
        // Worked out here without the client's signer: the MD5 of the JSON text followed directly
        // by the hash, in lower-case hex. The text is signed as it is before form encoding, which
        // is why the decoded field is compared.
        var signature = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(Data + App.Settings["Server:SigningHash"])));
        var request = Assert.Single(_rig.Server.Requests);
        Assert.Equal(("POST", "/index.php/Quests/Claim"), (request.Method, request.Path));
        Assert.Equal("data data2", string.Join(' ', request.Form.AllKeys));
        Assert.Equal((Data, signature), (request.Form["data"], request.Form["data2"]));
    }

    /// <summary>
    /// The body decides and the status does not: result 1 with status 500 is still a success. Code
    /// 300 with result 0 calls the failure callback but posts the success event, and 101 posts its
    /// own event in place of a callback. In the JSON that breaks off, the code 9 read before the
    /// break stays while the result goes back to 0.
    /// </summary>
    [Theory]
    [InlineData("""{"result":1}""", 200, "ok, success event")]
    [InlineData("""{"result":1}""", 500, "ok, success event")]
    [InlineData("""{"result":2,"errorCode":704}""", 200, "fail 2/704, server error 704")]
    [InlineData("""{"result":0,"errorCode":300}""", 200, "fail 0/300, success event")]
    [InlineData("""{"result":2,"errorCode":101}""", 200, "another device, server error 101")]
    [InlineData("{}", 200, "fail 0/-1, server error -1")]
    [InlineData(""" {"result":1,"errorCode":9,"message":""", 200, "client error, fail 0/9")]
    [InlineData("<html>Blocked</html>", 500, "proxy error 4, fail 0/7")]
    [InlineData("[1]", 200, "server error 4, fail 0/4")]
    [InlineData("", 200, "server error 4, fail 0/4")]
    [InlineData(null, 200, "fail 0/4, server error 4")]
    public void ReplyDecidesTheCallbackAndTheEvent(string? body, int status, string story)
    {
        _rig.Server.On("echo", body, status);

        Send(_rig.Create<CallEcho>());

        Assert.Equal(story, Story);
        // Only a missing reply is tried again, for three requests in all.
        Assert.Equal(body is null ? 3 : 1, _rig.Server.Requests.Count);
    }

    [Fact]
    public void UrgentCallsGoFirstAndARetryGoesLast()
    {
        // The first request to "a" gets no reply. Its retry joins the end of the queue, so "b" is
        // sent before it.
        _rig.Server.Once("a", null);
        Probe("a").Call();
        Probe("b").Call();
        Probe("urgent", CallBase.ePriority.PRIORITY_URGENT).Call();
        Probe("now", CallBase.ePriority.PRIORITY_NOW).Call();

        // Nothing has been sent before this, so the order of the requests comes from the
        // priorities and not from the order of the calls.
        _rig.Host.Step(20);

        Assert.Equal(["now", "urgent", "a", "b", "a"], _rig.Server.Requests.Select(request => request.Route));
    }

    /// <summary>
    /// A success callback that throws makes the call fail, so the failure callback runs too; when
    /// that throws it is not run again. With no reply the server error event would follow the
    /// callback, so the throw prevents it, while for an empty body it has already been posted.
    /// </summary>
    [Theory]
    [InlineData("""{"result":1}""", "ok, client error, fail, client error")]
    [InlineData("""{"result":2,"errorCode":11}""", "fail, client error")]
    [InlineData("", "server error 4, fail, client error")]
    [InlineData(null, "fail, client error")]
    public void ThrowingCallbacksFailTheCallOnceAndSpareTheNext(string? body, string story)
    {
        _rig.Host.ExpectError("Broken callback");
        _rig.Server.On("a", body).On("echo", ScriptedServer.Ok);
        Probe("a").Call(_ => Throw("ok"), _ => Throw("fail"));
        _rig.Host.Step(20);

        Send(_rig.Create<CallEcho>());

        Assert.Equal(story + ", ok, success event", Story);

        void Throw(string callback)
        {
            // Noted before the throw, or the story would miss the callback.
            _story.Add(callback);
            throw new InvalidOperationException("Broken callback");
        }
    }

    [Fact]
    public void HashThatCannotBeDecipheredFailsTheCall()
    {
        // The bad hash needs a rig of its own, since settings are passed in when a rig is made.
        using var rig = new CoreRig(settings: new() { ["Client:EncipheredHash"] = "not Base64!" });
        rig.Host.ExpectError("Base-64");

        Assert.False(rig.Send(rig.Create<CallEcho>()));
        // The call fails before anything is sent, because the request cannot be signed.
        Assert.Empty(rig.Server.Requests);
        Assert.Contains(rig.Analytics.Of<ErrorEvent>(), error => error.Name == "CLIENT_ERROR_echo");
    }

    [Fact]
    public void StopDropsQueuedAndRunningCallsSilently()
    {
        _rig.Server.On("a", ScriptedServer.Ok).On("echo", ScriptedServer.Ok);
        Probe("a").Call(_ => _story.Add("running"));
        Probe("a").Call(_ => _story.Add("queued"));
        // One frame sends the first call and leaves the second in the queue, so the stop meets one
        // of each.
        _rig.Host.Step();

        _rig.StartTasks(new TaskStopWebCallEngine());
        // The engine must still take new calls after the stop.
        Send(_rig.Create<CallEcho>());

        Assert.Single(_rig.Server.RequestsTo("a"));
        Assert.Equal("ok, success event", Story);
    }

    [Fact]
    public void ReplyFillsOnlyTheDeclaredFields()
    {
        // Apart from result and message, these keys name the call's own workings. If the reply
        // could set them, it would change the command, the tries left or the parameters.
        _rig.Server.On("echo", """
            {"result":1,"message":"hi","command":"evil","leftTries":99,"priority":2,"voice":"evil","callParameters":{"evil":1}}
            """);
        var call = _rig.Create<CallEcho>();

        Send(call);

        Assert.Equal(("hi", "echo", 3, 0), (call.message, call.command, call.leftTries, (int)call.priority));
        Assert.Equal(["version", "protocol_version", "os", "time_zone_diff"], call.callParameters.Keys);
    }

    [Fact]
    public void SessionIsTakenAtCreationOrAtSendingAsTheCallSays()
    {
        // Both calls are made while the session is still empty. CallQuestsRefresh keeps that
        // value, while CallInGame reads the session when it is sent.
        CallBase[] calls = [_rig.Create<CallQuestsRefresh>(), _rig.Create<CallInGame>()];
        _rig.Get<CoreServerSettings>().session = "later";

        Array.ForEach(calls, Send);

        Assert.Equal(["", "later"], _rig.Server.Requests.Select(request => (string?)request.Data["session"]));
    }

    [Fact]
    public void OverwriteAnswersForTheReplacedCall()
    {
        using var rig = new CoreRig(container =>
        {
            // Transient gives a new object for each request; a shared one would carry the state of
            // one call into the next.
            container.Bind<CallPurchaseSale>().Transient();
            container.Bind<CallFactoryOverwrite<CallInApp, CallPurchaseSale>>().Eager();
        });

        Assert.Equal("Sales/Purchase", rig.Create<CallInApp>().command);
        Assert.NotSame(rig.Create<CallInApp>(), rig.Create<CallInApp>());
        // A call type that nothing answers for gives null, not an exception.
        Assert.Null(rig.Create<CallBoost>());
    }

    [Fact]
    public void SpinPostsItsPrizesBeforeTheCallback()
    {
        _rig.Server.On("Spin/Launch", """{"result":1,"prizes":[{"type":"ITEMS","json":"CARD","value":2},{"type":"3"}]}""");
        _rig.Listen<EventGachaCallSuccessful>(
            spin => _story.AddRange(spin.prizes.Select(prize => $"{prize.Type} {prize.value}")));

        Send(_rig.Create<CallSpinLaunch>());

        // The prizes come before "ok", so a callback can rely on them having been posted. The type
        // "3" is not taken as an enum number but becomes NONE, and a missing value counts as 0.
        Assert.Equal("ITEMS 2, NONE 0, ok, success event", Story);
    }

    /// <summary>
    /// The secret comes in three shapes: a plain field, a key in other case with spaces and an
    /// escaped quote in the value, and a value cut off before its closing quote.
    /// </summary>
    [Theory]
    [InlineData("""{"result":1,"session":"SECRET"}""")]
    [InlineData("""{"result":2,"errorCode":800,"Session" : "\"SECRET"}""")]
    [InlineData("""{"result":1,"session":"SECRET""")]
    public void SecretsReachNeitherLogNorAnalytics(string reply)
    {
        _rig.Get<CoreServerSettings>().session = "SECRET";
        _rig.Server.On("Buy/InApp", reply).On("User/UpdateToken", reply);
        var purchase = _rig.Create<CallInApp>();
        purchase.inApp = "GEMS_1";
        purchase.Receipt = """{"order":"SECRET"}""";
        purchase.Key = "SECRET";
        var token = _rig.Create<CallUserUpdateToken>();
        token.token = "SECRET";

        Send(purchase);
        Send(token);
        // Made only for what it might write; the object itself is not used.
        _ = new ServerCallDebugEntry { response = reply };

        string[] outputs = [JsonConvert.SerializeObject(_rig.Analytics.Events), string.Join('\n', _rig.Host.Entries)];
        foreach (var written in outputs)
        {
            // Proves that the purchase was written at all, since an empty output would pass the
            // next check.
            Assert.Contains("GEMS_1", written);
            Assert.DoesNotContain("SECRET", written);
        }
    }

    /// <summary>
    /// Code 1902 is an ordinary answer here, so it adds neither a failure event nor
    /// ASSERTION_FAILED. For the last two replies the engine's report comes before the call's
    /// RESULT line, because their event is posted before the failure callback.
    /// </summary>
    [Theory]
    [InlineData("""{"result":1}""", "Started:USER_CHECKLINK Success:USER_CHECKLINK", "")]
    [InlineData("""{"result":2,"errorCode":1902}""", "Started:USER_CHECKLINK", "RESULT 2 ON CALL User/CheckLink")]
    [InlineData("""{"result":2,"errorCode":7}""", "Started:USER_CHECKLINK Server Failure:USER_CHECKLINK:Unknown",
        "RESULT 2 ON CALL User/CheckLink, ASSERTION_FAILED")]
    [InlineData("""{"result":2,"errorCode":101}""",
        "Started:USER_CHECKLINK Server Failure:USER_CHECKLINK:ResultSessionAnotherDevice",
        "RESULT 2 ANOTHER DEVICE SESSION, ASSERTION_FAILED")]
    [InlineData("<HTML>", "Started:USER_CHECKLINK Proxy Error:USER_CHECKLINK:PROXY_ERROR",
        "ASSERTION_FAILED, RESULT 2 ON CALL User/CheckLink")]
    [InlineData("{", "Started:USER_CHECKLINK Client Critical Failure:USER_CHECKLINK",
        "CLIENT_ERROR_User/CheckLink, RESULT 2 ON CALL User/CheckLink")]
    public void OutcomeIsReportedUnderTheSameNamesInAnyCulture(string reply, string designEvents, string errorEvents)
    {
        // In Turkish the capital of i is a dotted İ, so culture-bound upper-casing of
        // "User/CheckLink" would not give USER_CHECKLINK.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("tr-TR");
        _rig.Server.On("User/CheckLink", reply);

        Send(_rig.Create<CallCheckLink>());

        var names = _rig.Analytics.Of<DesignEvent>()
            .Select(design => string.Join(':', [.. design.Categories!.Skip(2), design.Name]));
        Assert.Equal(designEvents, string.Join(' ', names));
        Assert.Equal(errorEvents, string.Join(", ", _rig.Analytics.Of<ErrorEvent>().Select(error => error.Name)));
    }

    private ProbeCall Probe(string command, CallBase.ePriority priority = default) =>
        _rig.Container.Instantiate<ProbeCall>(command, priority);

    /// <summary>
    /// Twenty frames are enough for a call to use up its three tries. The failure text reads the
    /// call itself, so it shows the result and code that the engine left there.
    /// </summary>
    private void Send(CallBase call)
    {
        call.Call(_ => _story.Add("ok"), _ => _story.Add($"fail {call.result}/{call.errorCode}"));
        _rig.Host.Step(20);
    }

    /// <summary>
    /// A call with a free choice of command and priority, for tests where only the queue and the
    /// callbacks matter.
    /// </summary>
    private sealed class ProbeCall : CallBase
    {
        public ProbeCall(string command, ePriority priority) : base(command) => this.priority = priority;
    }
}
