/*
 * Checks how the static game tables are filled from three sources: a download, the copy cached in
 * preferences and a copy packaged in the catalog. Each test builds its own ModelWorld, and
 * Download passes a text through SetAndSave under the name "data". Digests come from the signer in
 * the same container, so the tests and the model compute them alike.
 */
using Brantol.Analytics;
using Brantol.Core;
using Brantol.Core.Server;

namespace Brantol.Tests.Core;

public sealed class GameStaticModelTests : IDisposable
{
    private const string Coins = "{'resources':{'coins':{'id':'coins'}}}";
    private const string Gems = "{'resources':{'gems':{'id':'gems','premium':true}}}";

    private readonly ModelWorld _world = new();

    private IGameStaticModel Model => _world.Static;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void LaterBundleAddsToTheTables()
    {
        Download(Coins);
        Assert.Null(Model.GetPremiumResourceId());

        Download(Gems);
        Assert.Equal(["coins", "gems"], Model.Resources);
        Assert.Equal("gems", Model.GetPremiumResourceId());
    }

    [Fact]
    public void MissingDefinitionIsReported()
    {
        const string message = "Missing static of type Configuration with id config";
        _world.Host.ExpectError(message);

        Assert.Null(Model.GetConfiguration());
        Assert.Equal([new ErrorEvent("MISSING_STATIC", ErrorEvent.ESeverity.Critical, message)], _world.Analytics.Events);
    }

    [Fact]
    public void CacheServesOnlyTheNameAndDigestThatItHolds()
    {
        Download(Coins);
        // Clear empties the tables but not the cache, so the coins found at the end must come from
        // the cached text.
        Model.Clear();

        Assert.False(Model.UseBundleInCache(Model, "other", Md5(Coins)));
        // Digests are compared case-sensitively, so the upper-case form of the right digest
        // misses.
        Assert.False(Model.UseBundleInCache(Model, "data", Md5(Coins).ToUpperInvariant()));
        Assert.True(Model.UseBundleInCache(Model, "data", Md5(Coins)));
        Assert.Equal(["coins"], Model.Resources);

        // The stored text is swapped without touching its recorded digest. The refusal and the
        // logged digest of Gems show that the digest is recomputed from the text when it is read.
        Preferences.SetString("gdf", Gems);
        Assert.False(Model.UseBundleInCache(Model, "data", Md5(Coins)));
        Assert.True(_world.Host.HasLogged($"wrong CRC. Local={Md5(Gems)} Remote={Md5(Coins)}"));
    }

    [Fact]
    public void UnreadableDownloadLeavesTheCacheAlone()
    {
        _world.Host.ExpectError("UNABLE TO DESERIALIZE");
        Download(Coins);

        Assert.False(Download("<html>"));
        Assert.True(Model.UseBundleInCache(Model, "data", Md5(Coins)));
    }

    /// <summary>
    /// The digest in the file name is that of Gems in each row. Row two fails on its content, while
    /// rows three and four have the right content but a separator in the name.
    /// </summary>
    [Theory]
    [InlineData("data", Gems, true)]
    [InlineData("data", Coins, false)]
    [InlineData("../data", Gems, false)]
    [InlineData("a\\data", Gems, false)]
    public void PackagedCopyNeedsAPlainNameAndTheRightDigest(string name, string packaged, bool isUsed)
    {
        Catalog.Add($"data_bundles/{name}-{Md5(Gems)}", packaged);

        Assert.Equal(isUsed, Model.UseBundleInCache(Model, name, Md5(Gems)));
        Assert.Equal(isUsed, Model.Resources.Any());
        Assert.False(Preferences.HasKey("gdf"));
    }

    [Fact]
    public void BundleCannotChangeTheLocalUser()
    {
        Model.LocalUserId = "me";
        Download("{'LocalUserId':'someone else'}");
        Assert.Equal("me", Preferences.GetString("lpid"));
    }

    /// <summary>
    /// The third argument matches no digest, yet the cache later answers to Md5(text), so the saved
    /// digest is computed from the text.
    /// </summary>
    private bool Download(string text) => Model.SetAndSave(Model, "data", "what the server claims", text);

    private string Md5(string text) => _world.Get<ISecuritySigner>().Md5(text);
}
