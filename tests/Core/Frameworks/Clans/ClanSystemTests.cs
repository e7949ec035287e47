/*
 * Drives the clan system against a scripted server, from founding and joining to managing and
 * leaving. The constructor sets up the player, the server time and the clan rules; a test then
 * scripts replies and calls an operation with Answer as the callback. Answer stores the result in
 * a shared field, and Await runs the host until it is filled, then empties it. Refusals that need
 * no server are read from the field directly.
 */
using brantol.buildings;
using brantol.coreserver.controllers;
using brantol.json;
using Brantol.Analytics;
using Brantol.Core;
using Brantol.Core.Game.Base.Model.Inbox;
using Brantol.Core.Game.Base.Model.IncrementalSales;
using Brantol.Core.Game.Base.Model.Progress;
using Brantol.Core.Game.Base.Model.Quests;
using Brantol.Core.Game.Base.Model.Sales;
using Brantol.Core.Game.Base.Model.Statistics;
using Brantol.Frameworks.Clans.Events;
using Brantol.Frameworks.Clans.Model;
using Brantol.Frameworks.Clans.Systems;
using static Brantol.Frameworks.Clans.Systems.EClanOperationError;

namespace Brantol.Tests.Core;

public sealed class ClanSystemTests : IDisposable
{
    /// <summary>
    /// The server time in seconds. The expected clan id and the joining delays are worked out from
    /// it, so they change together.
    /// </summary>
    private const int Now = 1_000_000;
    private const string Members = """ "members": { "me": { "Id": "me", "nick": "Me" }, "you": { "Id": "you", "elo": 7 } } """;

    private readonly CoreRig _rig = new(container => container.Rebind<IGameDynamicModel>().To<ModelWithClans>());
    private readonly IClanSystem _clans;
    private readonly UserModel _user;
    /// <summary>
    /// The latest callback's result; null means that none has come since the last Await.
    /// </summary>
    private (IClan? Clan, EClanOperationError Outcome)? _answer;

    public ClanSystemTests()
    {
        _clans = _rig.Get<IClanSystem>();
        _user = _rig.Get<UserModel>();
        // The player owns exactly the 50 gems that founding costs by default, so one more in the
        // price is already too much.
        _rig.Get<IJsonSystem>().PopulateObject("""{"id_user":"me","resources":{"gems":50}}""", _user);
        _rig.Get<UserController>().Show(_user);
        _rig.Get<ServerTimeController>().ServerReferenceTime = Now;
        Configure(cost: 50, minLevel: -1);
    }

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void FoundingSendsPlainVisualsAndMakesThePlayerLeader()
    {
        const string Id = "CLAN_me_1000000";
        _rig.Server.On("Clan/CreateClan", ReplyWith(Id, leader: "me", isJoined: true));

        // True only tells that the request went out; the clan itself comes with the reply.
        Assert.True(_clans.Create("Owls", "Hoot", new Dictionary<string, string> { ["flag"] = "red" }, Answer));

        Assert.Equal("Me", Await().Clan?.Leader?.nick);
        Assert.Equal(
            $$"""{"clanId":"{{Id}}","name":"Owls","description":"Hoot","visuals":{"flag":"red"},"session":""}""",
            _rig.Server.Requests[0].OwnParameters);
        Assert.Equal(50, Assert.Single(_rig.Analytics.Of<ResourceEvent>()).ResourceAmount);
        Assert.True(_clans.CanKickPlayers());
        Assert.False(_clans.CanCreate());
    }

    /// <summary>
    /// With 50 gems a price of 51 fails on resources. At 50 the price is just met, so only the
    /// level stands in the way.
    /// </summary>
    [Theory]
    [InlineData(51, 5, NotEnoughResources)]
    [InlineData(50, 5, NotEnoughLevel)]
    public void FoundingIsRefusedLocally(int cost, int minLevel, EClanOperationError refusal)
    {
        Configure(cost, minLevel);

        Assert.False(_clans.Create("Owls", "", new Dictionary<string, string>(), Answer));

        // There is no Await, because a local refusal has to reach the callback before Create
        // returns.
        Assert.Equal((null, refusal), _answer);
        Assert.Equal(
            new ErrorEvent("CLAN_CREATION_FAILED", ErrorEvent.ESeverity.Debug, $"Failed to create clan with error {refusal}"),
            Assert.Single(_rig.Analytics.Events));
    }

    /// <summary>
    /// Leaving blocks joining for 24 hours (86,400 seconds) and expulsion for 48 (172,800), each
    /// counted from its date, and the later end decides. Having left 400 seconds ago gives 86,000.
    /// Having just left but been expelled 800 seconds ago gives 172,000, which is more than 86,400.
    /// With both dates 0 the result is negative, and joining is allowed.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 172_800 - Now)]
    [InlineData(Now - 400, 0, 86_000)]
    [InlineData(Now, Now - 800, 172_000)]
    public void JoiningWaitsForTheLongerDelay(int leftAt, int expelledAt, int seconds)
    {
        (_user.clanLeaveDate, _user.clanExpelDate) = (leftAt, expelledAt);

        Assert.Equal(seconds, _clans.CalculateRemainigTimeToJoin());
        Assert.Equal(seconds <= 0, _clans.Join("C", Answer));
    }

    /// <summary>
    /// A reply that succeeds but names no clan still counts as a failure, error code 1710 means a
    /// full clan, and a null reply comes out as the value 4.
    /// </summary>
    [Theory]
    [InlineData(ScriptedServer.Ok, NoClanFound)]
    [InlineData("""{"result":2,"errorCode":1710}""", MemberLimitReached)]
    [InlineData(null, (EClanOperationError)4)]
    public void FailedJoinPassesTheReasonOn(string? reply, EClanOperationError outcome)
    {
        _rig.Server.On("Clan/JoinClan", reply);

        _clans.Join("C", Answer);

        Assert.Equal((null, outcome), Await());
    }

    [Fact]
    public void DetailsAreFetchedAgainAfterASearchOrAMinute()
    {
        _rig.Server.On("Clan/FindClan", ReplyWith("C", leader: "you")).On("Clan/GetClanInfo", ReplyWith("C", leader: "you"));
        _clans.Find("ow", (clans, outcome) => Answer(Assert.Single(clans!), outcome));
        Await();

        // The search has already delivered this clan, yet the first question still fetches its
        // details. The second, within the minute, is answered without a request, so the total
        // stays at 1 until the clock has moved 60 seconds.
        Assert.Equal(1, FetchesAfterAsking());
        Assert.Equal(1, FetchesAfterAsking());
        _rig.Host.Clock.Advance(TimeSpan.FromSeconds(60));
        Assert.Equal(2, FetchesAfterAsking());

        int FetchesAfterAsking()
        {
            _clans.GetClan("C", Answer);
            Assert.Equal("C", Await().Clan?.Id);
            return _rig.Server.RequestsTo("Clan/GetClanInfo").Count;
        }
    }

    /// <summary>
    /// In the second case the player is a plain member: kicking and editing are refused, but
    /// leaving has to work just the same.
    /// </summary>
    [Theory]
    [InlineData("me", None)]
    [InlineData("you", NotEnoughPermissions)]
    public void OnlyTheLeaderManagesTheClanButAnyMemberLeaves(string leader, EClanOperationError outcome)
    {
        List<string> moves = [];
        _rig.Listen<ClanMemberJoinEvent>(join => moves.Add("joined " + join.ClanId));
        _rig.Listen<ClanMemberLeaveEvent>(leave => moves.Add("left " + leave.ClanId));
        _rig.Server
            .On("Clan/JoinClan", ReplyWith("C", leader, isJoined: true))
            .On("Clan/KickPlayer", ScriptedServer.Ok)
            .On("Clan/UpdateClanVisuals", ScriptedServer.Ok)
            .On("Clan/LeaveClan", """{"result":1,"player":{"clanId":"none"}}""");
        _clans.Join("C", Answer);
        Await();

        _clans.KickPlayer("C", "you", Answer);
        Assert.Equal(outcome, Await().Outcome);
        _clans.UpdateDescription("New", Answer);
        Assert.Equal(outcome, Await().Outcome);
        // Assert.All passes on an empty list, so this also holds when the refused edit sent no
        // request.
        Assert.All(
            _rig.Server.RequestsTo("Clan/UpdateClanVisuals"),
            request => Assert.Equal("""{"description":"New","session":""}""", request.OwnParameters));

        _clans.Leave("C", Answer);
        Assert.Equal(None, Await().Outcome);
        // The first reply has set the player's clan to "none", so a second attempt is refused and
        // must not raise another leave event.
        _clans.Leave("C", Answer);
        Assert.Equal(NotInClan, Await().Outcome);
        Assert.Equal(["joined C", "left C"], moves);
    }

    /// <summary>
    /// In the first two rows neither the clan's leader id nor the member's own Id is filled in. The
    /// two blanks must not be taken for a match, or "Nobody" would become leader.
    /// </summary>
    [Theory]
    [InlineData("""{"leaderId":"","members":{"x":{"nick":"Nobody","elo":3}}}""", null)]
    [InlineData("""{"members":{"x":{"nick":"Nobody","elo":3}}}""", null)]
    [InlineData("""{"leaderId":"gone","members":{"x":{"Id":"x","nick":"X"}}}""", null)]
    [InlineData("""{"leaderId":"x","members":{"x":{"Id":"x","nick":"X"}}}""", "X")]
    public void TheLeaderIsTheMemberWithTheLeadersIdOrNobody(string record, string? leader)
    {
        var data = new ClanDynamicModel();
        _rig.Get<IJsonSystem>().PopulateObject(record, data);
        var clan = new Clan();
        clan.AssociateWith(data);

        Assert.Equal(leader, clan.Leader?.nick);
        Assert.Null(clan.GetVisualValue("flag"));
        var member = Assert.IsType<ClanMember>(Assert.Single(clan.Members));
        Assert.Equal(0, member.level);
    }

    /// <summary>
    /// The id "unknown" comes first but has no record, so a search has to skip ids without data to
    /// end up with a single clan. The player's clanId is filled only for a reply that makes them a
    /// member.
    /// </summary>
    private static string ReplyWith(string id, string leader, bool isJoined = false) => $$"""
        {
          "result": 1, "clanIds": ["unknown", "{{id}}"], "player": { "clanId": "{{(isJoined ? id : "")}}" },
          "dynamicData": { "clans": { "{{id}}": { "id": "{{id}}", "leaderId": "{{leader}}", {{Members}} } } }
        }
        """;

    /// <summary>
    /// Populates the existing static model in place, so a second call replaces the cost and level
    /// set by the constructor.
    /// </summary>
    private void Configure(int cost, int minLevel) => _rig.Get<IJsonSystem>().PopulateObject(
        $$"""
        { "resources": { "gems": { "id": "gems" } }, "config": { "config": {
          "clan_creation_resource": "gems", "clan_creation_resource_amount": {{cost}}, "clan_creation_min_level": {{minLevel}},
          "clan_join_min_hours": 24, "clan_expel_min_hours": 48
        } } }
        """,
        _rig.Get<IGameStaticModel>());

    /// <summary>
    /// For operations whose callback carries no clan, so that they too can be awaited.
    /// </summary>
    private void Answer(EClanOperationError outcome) => Answer(null, outcome);

    private void Answer(IClan? clan, EClanOperationError outcome) => _answer = (clan, outcome);

    /// <summary>
    /// Emptying the field is what lets calls be chained: without it the next Await would return at
    /// once with the previous answer.
    /// </summary>
    private (IClan? Clan, EClanOperationError Outcome) Await()
    {
        _rig.Host.RunUntil(() => _answer is not null);
        var answer = _answer!.Value;
        _answer = null;
        return answer;
    }

    /// <summary>
    /// A dynamic model that can hold clans. Its clans property bears the same name as the key under
    /// dynamicData in the scripted replies.
    /// </summary>
    private sealed class ModelWithClans : GameDynamicModel<
        PlayerDynamicModel, CharacterDynamicModel, ItemDynamicModel, BuildingDynamicModel, InventoryDynamicModel,
        ProgressDynamicModel, QuestDynamicModel, QuestGroupDynamicModel, StatisticsDynamicModel, InBoxModel,
        SaleDynamicModel, IncrementalSaleDynamicModel, FriendModel, SuggestedFriendsModel>, IClansContainer
    {
        public Dictionary<string, ClanDynamicModel> clans { get; } = [];

        IEnumerable<string> IClansContainer.Clans => clans.Keys;

        public ClanDynamicModel? GetClan(string id) => clans.GetValueOrDefault(id);
    }
}
