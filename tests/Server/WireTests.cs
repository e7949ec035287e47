/*
 * Drives the game server through its own commands and checks the error code or data that comes
 * back, with a look into the database where a reply alone would prove too little. xUnit makes a
 * new instance for each test case, so every case gets a TestServer of its own, which Dispose shuts
 * down. A test usually registers a player first, and then sends commands with that player's
 * session. No test depends on the state that another leaves behind.
 */
using System.Text;

namespace Brantol.Tests.Server;

public sealed class WireTests : IDisposable
{
    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// The parameters are in the loose JSON that JObject.Parse accepts, with bare names and single
    /// quotes. The amounts probe the number reader: 4294967297 is 2^32 + 1, which would become 1 if
    /// cut to 32 bits, and the twenty-digit one does not fit 64 bits either. An amount of 101 is
    /// well formed but one more than the 100 gems a new player has, so it gets 802 and not 11.
    /// </summary>
    [Theory]
    [InlineData("User/UsePremium", "{}", 11)]
    [InlineData("User/UsePremium", "{amount: -1}", 11)]
    [InlineData("User/UsePremium", "{amount: 1.5}", 11)]
    [InlineData("User/UsePremium", "{amount: [1]}", 11)]
    [InlineData("User/UsePremium", "{amount: 4294967297}", 11)]
    [InlineData("User/UsePremium", "{amount: 99999999999999999999}", 11)]
    [InlineData("User/UsePremium", "{amount: 101}", 802)]
    [InlineData("User/UsePremium", "{amount: 1, session: \"' OR ''='\"}", 100)]
    [InlineData("User/UsePremium", "{amount: 1, session: ''}", 100)]
    [InlineData("User/Login", "{id_user: 'index1234', version: 0.9}", 12)]
    [InlineData("User/Login", "{id_user: 'index../../x'}", 400)]
    [InlineData("User/Login", "{id_user: 7}", 11)]
    [InlineData("Save/SaveData", "{data_name: '../Save', data_time: '1', body: 'AA=='}", 11)]
    [InlineData("Save/LoadData", "{data_name: 'Save'}", 400)]
    [InlineData("Spin/LaunchArena", "{spin: 'NONE', arena: 1}", 703)]
    [InlineData("Spin/LaunchArena", "{spin: 'DEAR_PACK', arena: 1}", 704)]
    [InlineData("Spin/LaunchArena", "{spin: 'OFF_PACK', arena: 1}", 705)]
    [InlineData("Spin/LaunchArena", "{spin: 'OLD_PACK', arena: 1}", 706)]
    [InlineData("Quests/Claim", "{quest_group: 'DAILY_QUESTS', quest_id: 'HIRE', variant: '0'}", 1100)]
    [InlineData("Quests/Claim", "{quest_group: 'DAILY_QUESTS', quest_id: 'DAY_2', variant: '1'}", 1101)]
    [InlineData("Buy/InApp", "{inApp: 'NONE', receipt: '{}'}", 800)]
    [InlineData("Buy/InApp", "{inApp: 'GEMS', receipt: 'paid'}", 11)]
    [InlineData("Buy/InApp", """{inApp: 'GEMS', receipt: '{"orderId": "1", "productId": "starter"}'}""", 11)]
    [InlineData("Buy/InGame", "{inGame: 'NONE'}", 801)]
    [InlineData("Friends/Refresh", "{}", -1)]
    public void BadRequestIsRefusedAndChangesNothing(string command, string parameters, int code) =>
        Assert.Equal(code, _server.Register().Refused(command, JObject.Parse(parameters)));

    [Fact]
    public void UnsignedUnreadableOrOversizedDataIsRefused()
    {
        // The data is acceptable here and only the hash is wrong, so 10 stands for the signature,
        // while 11 below stands for data that cannot be used.
        Assert.Equal(10, _server.Post("User/Register", "{}", hash: "guess").ErrorCode());
        // In turn: nothing at all, an array where an object belongs, an object that is not closed,
        // and 9000 nested arrays, which would strain a parser that recurses without a limit.
        Assert.All(["", "[]", "{", new string('[', 9000)],
            data => Assert.Equal(11, _server.Post("User/Register", data).ErrorCode()));
        // 5 << 20 is 5,242,880 characters, in a field that no command reads, so it is the size
        // that gets this refused.
        Assert.Equal(11, _server.Send("User/Register", new { unread = new string('x', 5 << 20) }).ErrorCode());
        // Each request above was a registration, so a single row here would mean that one was
        // carried out in spite of its error code. SQLite counts in 64 bits, hence 0L.
        Assert.Equal(0L, _server.Sql("SELECT count(*) FROM players"));
    }

    [Fact]
    public void BundleHasTheAnnouncedDigestAndNoneOfTheServersOwnTables()
    {
        var user = _server.Register();
        var bundle = _server.Get(GameServer.BucketPath + user.Registration.At<string>("gameDataBundle.bundleName"))!;
        var tables = JObject.Parse(Encoding.UTF8.GetString(bundle));

        // The digest is taken over the bytes as downloaded, before any decoding, because that is
        // what a client can compare.
        Assert.Equal(user.Registration.At<string>("gameDataBundle.crc"), TestServer.Md5(bundle));
        // The motto has a letter outside ASCII, a plus and a per cent sign, which a wrong text
        // encoding or a stray URL decoding would spoil.
        Assert.Equal("{'id':'config','required_version':1.0,'motto':'Señal + 100 %'}", tables.Json("gameData.config.config"));
        Assert.Null(tables.SelectToken("gameData.settings"));
        // The tables reach a client by two ways, the bundle and this command, and both have to
        // give the same content.
        Assert.Equal(tables.Json("gameData"), user.Send("GameData/Refresh").Json("gameData"));
    }

    [Fact]
    public void GeoIpNamesACountry() => Assert.Matches(
        "^[A-Z]{2}$",
        JObject.Parse(Encoding.UTF8.GetString(_server.Get(GameServer.GeoIpPath)!)).At<string>("geoplugin_countryCode"));

    [Fact]
    public void CommandThatFailsHalfWayIsUndone()
    {
        // Registering has to come before the trigger, which makes every later insert into players
        // fail.
        var user = _server.Register();
        var purchase = new { inApp = "GEMS", receipt = """{"orderId": "1", "productId": "gems.small"}""" };
        _server.Sql("CREATE TRIGGER full BEFORE INSERT ON players BEGIN SELECT RAISE(ABORT, 'disk full'); END");
        Assert.Equal(3, user.Refused("Buy/InApp", purchase));

        _server.Sql("DROP TRIGGER full");
        // The same receipt is sent again, so this succeeds only if the failed attempt left no
        // trace of the order. 150 is the 100 gems at the start and 50 bought once; gems kept from
        // the first attempt would show as more.
        Assert.Equal(150, user.Send("Buy/InApp", purchase).At<int>("player.resources.gems"));
    }

    [Fact]
    public void SimultaneousCommandsCannotSpendTheSameGems()
    {
        var user = _server.Register();
        // The query is lazy: the eight requests go out when Count runs below. Enumerating it a
        // second time would send eight more.
        var replies = Enumerable.Range(0, 8).AsParallel()
            .Select(_ => _server.Send("User/UsePremium", new { session = user.Session, amount = 30 }));

        // Eight times 30 is 240, but there are only 100 gems: three requests fit, for 90, and 10
        // remain. If two requests read the same balance before either wrote it, more than three
        // would succeed or the rest would be wrong.
        Assert.Equal(3, replies.Count(reply => reply.At<int>("result") == 1));
        Assert.Equal(10, user.Gems);
    }

    [Theory]
    [InlineData("Fixture")]
    [InlineData("content/template")]
    public void NoCommandOfOnePlayerChangesAnother(string content)
    {
        // The content differs between the cases, so this test starts a server of its own beside
        // the one in the field.
        using var server = new TestServer(content);
        // The first player gets a linked account and a stored save, so that there are rows in
        // links and saves that a stray command could change.
        var victim = server.Register(new { socialNetworkId = "account", socialNetwork = "Local" });
        victim.Send("Save/SaveData", new { data_time = "100", data_name = "Save", body = "y04tKAEA" });
        var attacker = server.Register();
        string[] commands =
        [
            "User/UpdateLink", "User/CheckLink", "User/UsePremium", "User/UpdateToken", "User/ResolveAttribution",
            "Save/SaveData", "Save/LoadData", "Progress/Set", "Goal/Reach", "Goal/SetupDimension", "Quests/Claim",
            "Quests/Refresh", "RotatingEvents/ClaimPrize", "Spin/LaunchArena", "Sales/Refresh", "Sales/Purchase",
            "Buy/InGame", "BuildingService/CreateMainBuilding", "BuildingService/Create", "InventoryService/Move",
            "InventoryService/Remove", "ChestsService/StartOpen", "ChestsService/OpenInstantly",
        ];

        // Every name by which a request could point at a player, a save or an account, all pointing at the victim's.
        var theVictims = new
        {
            id = "account",
            id_user = victim.Id,
            idUser = victim.Id,
            user_id = victim.Id,
            player = victim.Id,
            socialNetwork = "Local",
            forceOverride = true,
            data_name = "Save",
            data_time = "200",
            body = "y04tKAEA",
            amount = 1,
            Id = "MAIN_BUILDING",
            templateId = "GOLD_MINE",
            dynamicInventoryId = "PLAYERBASE",
            targetInventoryId = "EQUIPMENT",
            sourceSlotId = "0",
            targetSlotId = "0",
            dynamicItemId = "SWORD_1",
            quantity = "1",
        };
        var before = Rows(server, victim.Id);
        // The replies are ignored on purpose. A command may be refused or may act on the sender's
        // own data; what counts is that the first player's rows stay the same.
        foreach (var command in commands) server.Send(command, new { session = attacker.Session }, theVictims);

        Assert.Equal(before, Rows(server, victim.Id));
    }

    /// <summary>
    /// Puts what the database holds on one player into a single string, so that one comparison
    /// covers state, saves, links and the number of sessions. A new table with data of a player has
    /// to be added here, or the test will not notice changes to it.
    /// </summary>
    private static string Rows(TestServer server, string player) => string.Join(
        "\n",
        server.Sql($"SELECT state FROM players WHERE id = '{player}'"),
        server.Sql($"SELECT group_concat(name || time || body) FROM saves WHERE player = '{player}'"),
        server.Sql($"SELECT group_concat(account || network || real_name) FROM links WHERE player = '{player}'"),
        server.Sql($"SELECT count(*) FROM sessions WHERE player = '{player}'"));
}
