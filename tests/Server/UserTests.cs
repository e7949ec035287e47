/*
 * Covers a user's account over HTTP: registration, login and sessions, the day's turn, stored
 * saves, gem orders, linked accounts and reports. Most tests send commands as a TestUser and then
 * look at the result through a later login, a download or an SQL query. Several restart the server
 * in between to show that the state was stored. Pack and Deflate build saves in the form the
 * server accepts, and Download fetches them by the path of the bucket.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Brantol.Tests.Server;

public sealed class UserTests : IDisposable
{
    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void RegistrationGivesAllThatAGameStartsFrom()
    {
        // Umlauts, spaces and a plus sign are all altered by form encoding, so the name comes back
        // intact only if the server decodes and checks the signature correctly.
        var reply = _server.Register(new { device = "Büro + Küche" }).Registration;

        // Download relies on this form: it skips the five letters and cuts its folder names from
        // the digits.
        Assert.Matches("^index[0-9a-f]{32}$", reply.At<string>("player.id_user"));
        Assert.Equal("Büro + Küche", reply.At<string>("player.device"));
        Assert.Equal("{'gems':100,'tickets':0}", reply.Json("player.resources"));
        Assert.Equal(TestServer.Start, reply.At<int>("time_reference"));
        Assert.Equal(TestServer.Start, reply.At<int>("player.first_session"));
        Assert.Equal("{'id':'NUM_SESSIONS','int_value':0,'string_value':''}", reply.Json("dynamicData.statistics.NUM_SESSIONS"));
        Assert.Equal("'60'", reply.Json("dynamicData.gameVariables.try_to_attribute.value"));
        Assert.Equal("{}", reply.Json("dynamicData.cards"));
        // No member anywhere in the reply may be null; empty values are sent as "" or {}.
        Assert.DoesNotContain(reply.Descendants(), token => token.Type == JTokenType.Null);
    }

    [Fact]
    public void UserAndSessionSurviveARestartAndASecondLogin()
    {
        var (user, other) = (_server.Register(), _server.Register());
        // Changes one user only: 100 - 40 leaves 60, while the other must still have 100 at the
        // end.
        user.Send("User/UsePremium", new { amount = 40 });
        user.Send("Progress/Set", new { chapter = "Initial", current_level = 4 });
        user.Send("User/ResolveAttribution", new { appsflyer_id = "device" });
        _server.Restart();

        var login = user.Login();
        Assert.Equal("{'Initial':{'id':'Initial','currentLevel':4}}", login.Json("dynamicData.progress"));
        // Registration leaves the count at 0, so the first login makes it 1.
        Assert.Equal(1, login.At<int>("dynamicData.statistics.NUM_SESSIONS.int_value"));
        Assert.Equal("organic", login.At<string>("player.campaign"));
        // Gems sends a command under the session from registration, so this also shows that the
        // session outlives the restart and the second login.
        Assert.Equal((60, 100), (user.Gems, other.Gems));
        // The session itself must not be found in the digest column. SQLite returns counts as
        // long, hence 0L.
        Assert.Equal(0L, _server.Sql($"SELECT count(*) FROM sessions WHERE digest = '{user.Session}'"));
    }

    /// <summary>
    /// A login with an id the server does not know is not refused but answered with the resources
    /// of a new user.
    /// </summary>
    [Fact]
    public void LostUserIsMadeAgain() =>
        Assert.Equal(100, _server.Send("User/Login", new { id_user = "index1234" }).At<int>("player.resources.gems"));

    /// <summary>
    /// The user registers at hour 0 with offset 0. At hour 23 an offset of 2 makes the local time
    /// 25, past midnight, so that login is the first of a new day although the UTC day has not
    /// changed.
    /// </summary>
    [Theory]
    [InlineData(23, 0, false)]
    [InlineData(24, 0, true)]
    [InlineData(23, 2, true)]
    public void DayTurnsAtThePlayersMidnight(int hour, int timeZone, bool isFirst)
    {
        var user = _server.Register();
        _server.Hour = hour;

        Assert.Equal(isFirst, user.Login(timeZone).At<bool>("first_session_of_day"));
    }

    [Fact]
    public void NewestSaveIsServedAndThePreviousKept()
    {
        var (user, other) = (_server.Register(), _server.Register());
        Assert.Null(Download(user, "user_data"));
        Assert.Equal("", user.Login().At<string>("player.data_save_digest"));

        var (first, newest, late) = (Pack("first"), Pack("newest"), Pack("late"));
        // The save of time 200 arrives after that of 300, and 300 is then sent again. Both are
        // accepted, but neither may replace the newest save or push "first" out of its place as
        // the previous one.
        foreach (var (time, body) in new[] { ("100", first), ("300", newest), ("200", late), ("300", newest) })
            user.Send("Save/SaveData", new { data_time = time, data_name = "Save", body });
        _server.Restart();

        Assert.Equal(newest, user.Send("Save/LoadData", new { data_name = "Save" }).At<string>("body"));
        Assert.Equal((newest, newest), (Download(user, "user_data"), Download(user, "test_user_data")));
        Assert.Equal(300, user.Login().At<int>("player.data_save_time"));
        Assert.Equal(first, _server.Sql("SELECT previous_body FROM saves"));
        // Naming another user's id does not give access to that user's save; the session decides
        // whose saves are read.
        Assert.Equal(400, other.Refused("Save/LoadData", new { data_name = "Save", id_user = user.Id }));
    }

    [Fact]
    public void DigestIsOfTheNewestSaveAndIsMadeForSavesStoredWithoutOne()
    {
        var user = _server.Register();
        // The newer save has a different name, since the digest belongs to the newest save across
        // all names.
        user.Send("Save/SaveData", new { data_time = "100", data_name = "Save", body = Pack("kept") });
        user.Send("Save/SaveData", new { data_time = "200", data_name = "Other", body = Pack("newest") });
        // The digest is the SHA-256 of the Base64 text as sent, not of the bytes it holds.
        var digest = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Pack("newest"))));
        Assert.Equal(digest, user.Login().At<string>("player.data_save_digest"));

        // The index goes first because SQLite does not drop a column that an index uses. After the
        // restart the server has to work out the digest from the stored body.
        _server.Sql("DROP INDEX newest_saves; ALTER TABLE saves DROP COLUMN digest");
        _server.Restart();
        Assert.Equal(digest, user.Login().At<string>("player.data_save_digest"));
    }

    /// <summary>
    /// Each body fails at a different step: Base64, DEFLATE, the end of the DEFLATE stream, then
    /// UTF-8, in which the bytes 0xff and 0xfe never occur. Cutting four characters removes one
    /// whole Base64 group, so that body is still valid Base64. The last one puts half a surrogate
    /// pair, which UTF-8 cannot encode, before a good save.
    /// </summary>
    public static TheoryData<string> UnreadableSaves => new()
    {
        "not base64",
        Convert.ToBase64String("not deflate"u8),
        Pack("cut short")[..^4],
        Convert.ToBase64String(Deflate([0x7b, 0xff, 0xfe, 0x7d])),
        "\ud800" + Pack("a lone surrogate"),
    };

    [Theory]
    [MemberData(nameof(UnreadableSaves))]
    public void UnreadableSaveIsRefusedAndNotStored(string body)
    {
        var user = _server.Register();
        // The good save is older than the bad one, so if the bad one were stored, loading would
        // return it instead.
        user.Send("Save/SaveData", new { data_time = "100", data_name = "Save", body = Pack("good") });

        Assert.Equal(11, user.Refused("Save/SaveData", new { data_time = "200", data_name = "Save", body }));
        Assert.Equal(Pack("good"), user.Send("Save/LoadData", new { data_name = "Save" }).At<string>("body"));
    }

    [Fact]
    public void PlayerKeepsSavesUnderAFewNamesOnly()
    {
        var user = _server.Register();
        // Fills the eight names a player may use, Save0 to Save7.
        foreach (var i in Enumerable.Range(0, 8))
            user.Send("Save/SaveData", new { data_time = "100", data_name = $"Save{i}", body = Pack("save") });

        Assert.Equal(11, user.Refused("Save/SaveData", new { data_time = "100", data_name = "Save8", body = Pack("save") }));
        // At the limit a known name can still be overwritten, and another player can use Save8, so
        // names are counted for each player.
        user.Send("Save/SaveData", new { data_time = "200", data_name = "Save7", body = Pack("newer") });
        _server.Register().Send("Save/SaveData", new { data_time = "100", data_name = "Save8", body = Pack("save") });
    }

    [Fact]
    public void GemOrderBeforeTheLastCanNoLongerBeChanged()
    {
        var user = _server.Register();
        user.Send("User/UsePremium", new { amount = 10, order = "A" });
        user.Send("User/UsePremium", new { amount = 20, order = "B" });

        // Once B has been sent, A is closed, whether the request changes its amount or just
        // repeats it.
        Assert.Equal(11, user.Refused("User/UsePremium", new { amount = 0, order = "A" }));
        Assert.Equal(11, user.Refused("User/UsePremium", new { amount = 10, order = "A" }));
        // Repeating B with the same amount does not charge again: 100 - 10 - 20 = 70.
        user.Send("User/UsePremium", new { amount = 20, order = "B" });
        Assert.Equal(70, user.Gems);

        // A new amount for the last order replaces the old one, so its 20 gems come back. Reading
        // Gems in between sends a request without an order and does not close B.
        user.Send("User/UsePremium", new { amount = 0, order = "B" });
        Assert.Equal(90, user.Gems);
    }

    [Fact]
    public void AccountBelongsToOneUserAndNeverRevealsThem()
    {
        var owner = _server.Register(new { socialNetworkId = "account", socialNetwork = "Local" });
        var other = _server.Register();
        Assert.Equal("account", owner.Registration.At<string>("player.social_network_data.Local.id"));
        Assert.Equal(1902, other.Refused("User/CheckLink", new { id = "unknown" }));
        // For an account linked to someone else the reply holds the asker's own id, not the
        // owner's.
        Assert.Equal(other.Id, other.Send("User/CheckLink", new { id = "account" }).At<string>("player.id_user"));
        // Neither the owner's id in the request nor forceOverride lets another user take the
        // account; only the owner's own session can update the link.
        Assert.Equal(1901, other.Refused("User/UpdateLink", new { id = "account", socialNetwork = "Local", idUser = owner.Id }));
        Assert.Equal(1901, other.Refused("User/UpdateLink", new { id = "account", socialNetwork = "Local", forceOverride = true }));

        var relinked = owner.Send(
            "User/UpdateLink", new { id = "account", socialNetwork = "Local", realName = "Owner", forceOverride = true });
        Assert.Equal("Owner", relinked.At<string>("player.social_network_data.Local.real_name"));
        Assert.Equal("{}", other.Login().Json("player.social_network_data"));
    }

    [Fact]
    public void ReportsAreRecorded()
    {
        var user = _server.Register();
        user.Send("User/UpdateToken", new { token = "push-token", language = "EN" });
        user.Send("Goal/SetupDimension", new { dimension = "pace", variant = "fast" });
        user.Send("Goal/Reach", new { goal_id = "D1", dimension = "pace", variant = "fast" });
        user.Send("Goal/Reach", new { goal_id = "D1" });
        user.Send("Goal/Reach", new { goal_id = "D1" });

        // The report of D1 without a dimension is sent twice but stored once; together with the
        // one for "pace" that makes 2 goals.
        Assert.Equal("push-token", _server.Sql("SELECT state ->> 'PushToken' FROM players"));
        Assert.Equal("fast", _server.Sql("SELECT variant FROM dimensions"));
        Assert.Equal(2L, _server.Sql("SELECT count(*) FROM goals"));
    }

    /// <summary>A save as the game sends it: the Base64 of raw DEFLATE.</summary>
    private static string Pack(string text) => Convert.ToBase64String(Deflate(Encoding.UTF8.GetBytes(text)));

    private static byte[] Deflate(byte[] bytes)
    {
        using var packed = new MemoryStream();
        // The inner using closes the DEFLATE stream before the bytes are taken, because its last
        // block is written only then. ToArray still works on the closed memory stream.
        using (var deflate = new DeflateStream(packed, CompressionLevel.Optimal)) deflate.Write(bytes);
        return packed.ToArray();
    }

    /// <summary>
    /// Returns null when the server answers with an error status, as it does before any save
    /// exists. The folders are growing prefixes of the id's digits: an id starting with index1234
    /// gives 1/12/123/1234.
    /// </summary>
    private string? Download(TestUser user, string folder)
    {
        var id = user.Id;
        var body = _server.Get($"{GameServer.BucketPath}index/{folder}/{id[5..6]}/{id[5..7]}/{id[5..8]}/{id[5..9]}/{id}/Save");
        return body is null ? null : Encoding.UTF8.GetString(body);
    }
}
