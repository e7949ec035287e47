namespace Brantol.Tests.Server;

/// <summary>A registered user, sending commands under the session that registration gave.</summary>
internal sealed class TestUser(TestServer server, JObject registration)
{
    public JObject Registration => registration;

    public string Id { get; } = registration.At<string>("player.id_user");

    public string Session { get; } = registration.At<string>("session");

    public int Gems => Send("User/UsePremium", new { amount = 0 }).At<int>("player.resources.gems");

    public JObject Login(int timeZone = 0) => Send("User/Login", new { id_user = Id, time_zone_diff = timeZone });

    /// <summary>Sends a command that must succeed.</summary>
    public JObject Send(string command, object? parameters = null)
    {
        var reply = server.Send(command, new { session = Session }, parameters);
        Assert.True(reply.At<int>("result") == 1, $"{command}: {reply}");
        return reply;
    }

    /// <summary>Sends a command that must be refused and change nothing, and returns the error code.</summary>
    public int Refused(string command, object? parameters = null)
    {
        const string everyPlayer = "SELECT group_concat(state) FROM players";
        var before = server.Sql(everyPlayer);
        var code = server.Send(command, new { session = Session }, parameters).ErrorCode();
        Assert.Equal(before, server.Sql(everyPlayer));
        return code;
    }
}
