/*
 * Checks what a user model reports when its JSON leaves fields out, sends them empty or sends
 * null, filling bare models through a ModelWorld.
 */
using Brantol.Core;

namespace Brantol.Tests.Core;

public sealed class UserModelTests : IDisposable
{
    private readonly ModelWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Test and variant must both be non-empty. An empty text counts as missing, so either one
    /// alone falls back to "default".
    /// </summary>
    [Theory]
    [InlineData("{}", "default")]
    [InlineData("{'test_ab_current':'shop','test_ab_current_variant':'b'}", "shop/b")]
    [InlineData("{'test_ab_current':'shop','test_ab_current_variant':''}", "default")]
    [InlineData("{'test_ab_current':'','test_ab_current_variant':'b'}", "default")]
    public void PlayerTagNamesTheTestOnlyWithItsVariant(string json, string tag)
    {
        var user = new UserModel();
        _world.Fill(user, json);

        Assert.Equal(tag, user.player_tag_1);
        Assert.Equal((-1, "notRanked", false), (user.funnel, user.arena_rank, user.IsUserModelLinked));
    }

    [Fact]
    public void ResourceSentAsNullLeavesTheAmountReadable()
    {
        var user = new UserModel();
        _world.Fill(user, "{'resources':{'gems':3}}");
        var gems = user.resources["gems"];

        _world.Fill(user, "{'resources':{'gems':null,'gold':null,'wood':4}}");

        // A null for a known resource keeps the same object and its 3, so anything observing it
        // stays attached. A null for an unknown one adds no entry.
        Assert.Same(gems, user.resources["gems"]);
        Assert.Equal((3, false, 4), (gems.Value, user.resources.ContainsKey("gold"), user.resources["wood"].Value));
    }
}
