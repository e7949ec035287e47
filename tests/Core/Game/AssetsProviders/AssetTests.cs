/*
 * Covers how assets are found by name and how bundles are fetched, checked and released.
 * AssetManager asks a chain of sources in turn, with downloaded bundles among them;
 * BundleRepositories downloads named bundles on its own and tracks their progress. The rig's local
 * server delivers a small zip as the bundle and records its requests, which is how the tests prove
 * that nothing was fetched, or fetched only once. Downloads finish through the host's frames, so
 * results are checked after stepping it.
 */
using System.IO.Compression;
using System.Text;
using brantol.json;
using Brantol.Assets;
using Brantol.Bundles;
using Brantol.Core;
using Brantol.Engine.Rendering;
using Brantol.Messaging;

namespace Brantol.Tests.Core;

public sealed class AssetTests : IDisposable
{
    private readonly CoreRig _rig = new();
    private readonly Blueprint _van = new("Van", node => { node.Add(new SceneController()); });
    /// <summary>
    /// The zip holds one picture and one asset entry whose text is a catalog path. That path leads
    /// back to _van, so the tests can expect the very same blueprint out of the bundle.
    /// </summary>
    private readonly byte[] _bundle = Zip(("logo.png", "picture"), ("van.asset", "Vehicles/Van"));

    public AssetTests()
    {
        Catalog.Add("Vehicles/Van", _van);
        _rig.Server.Serve("cars", _bundle);
    }

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void FirstLinkWithTheNameAnswersEvenForAnotherKind()
    {
        var (shipped, legacy) = (new Sprite("shipped"), new Sprite("legacy"));
        var atlas = new Atlas();
        atlas.AddSprite("both", legacy);
        atlas.AddSprite("old", legacy);
        Catalog.Add("old", _van);
        // "both" exists in the two atlases and the newer one answers first. "old" is a sprite in
        // the legacy atlas and a blueprint in the catalog.
        using var assets = CreateManager(atlas, new SpriteAtlas(name => name == "both" ? shipped : null));

        Assert.Same(shipped, assets.ProvideResourceByName<Sprite>("both"));
        Assert.Same(legacy, assets.ProvideResourceByName<Sprite>("old"));
        Assert.Same(_van, assets.ProvideResourceByName<Blueprint>("Vehicles/Van"));
        // The legacy atlas knows "old" and ends the search, though it holds a sprite and a
        // blueprint was asked for. The catalog entry of the same name is therefore not reached and
        // the result is null.
        Assert.Null(assets.ProvideResourceByName<Blueprint>("old"));
        Assert.Empty(_rig.Server.Requests);
    }

    [Fact]
    public void BundleIsDownloadedOnceAndStaysOpenUntilItsLastAssetIsReleased()
    {
        var record = new BundleModel("cars", _rig.Server.Address.TrimEnd('/'), "ab", $"{BundleDownload.CrcOf(_bundle)}");
        var json = _rig.Get<IJsonSystem>();
        json.PopulateObject("""{"bundles":{"cars":""" + json.SerializeObject(record) + "}}", _rig.Get<IGameStaticModel>());
        // Preferences map a resource name, in lower case, to the bundle that holds it. The request
        // for "Logo" below still finds the "logo" entry.
        Preferences.SetString("logo", "cars");
        Preferences.SetString("van", "cars");
        using var assets = CreateManager(new Atlas());

        var logo = assets.ProvideResourceByName<Sprite>("Logo");
        Assert.Equal("picture"u8.ToArray(), logo?.Png);
        // MANUAL keeps the van loaded when the scene is left, so the bundle still has one user
        // after the exit event has released the logo.
        Assert.Same(_van, assets.ProvideResourceByName<Blueprint>("Van", cleanType: CleanType.MANUAL));

        _rig.Get<IMessageBus>().Notify(new ExitSceneEvent());
        // The "(Clone)" suffix is ignored when unloading, so the first call releases the van and
        // the second finds nothing left to release.
        Assert.Equal((true, false), (assets.UnloadResource("Van(Clone)"), assets.UnloadResource("Van")));

        // A new Sprite object shows that the logo really was released and loaded again. The
        // request count stays at one, so the reload does not go back to the server.
        Assert.NotSame(logo, Assert.IsType<Sprite>(assets.ProvideResourceByName<Sprite>("logo")));
        Assert.Single(_rig.Server.Requests);
    }

    /// <summary>
    /// A checksum of 0 means none is checked, so the first case succeeds. In the last case only the
    /// address is wrong; the bundle name stays "cars".
    /// </summary>
    [Theory]
    [InlineData("cars", 0, null)]
    [InlineData("cars", 1, "CRC mismatch")]
    [InlineData("missing", 0, "HTTP 404")]
    public void RepositoryRunsItsFollowUpOnlyAfterASoundDownload(string file, uint crc, string? failure)
    {
        var outcomes = new List<string>();
        var repositories = new BundleRepositories();
        var config = new RepositoryConfig
        {
            ComponentB = _rig.Host.Root.Add(new SceneController()),
            BundleName = "cars",
            Url = _rig.Server.Address + file,
            Crc = crc,
            TaskOnError = error => outcomes.Add(error.Message),
        };

        var repository = repositories.CreateNewBundleRepositoryWithConfig(config)!;
        repository.InitializeRepositoryTask().Then(() => outcomes.Add("done")).Run();
        // The name is taken as soon as the first repository is created, so a second one for the
        // same bundle is refused with null.
        Assert.Null(repositories.CreateNewBundleRepositoryWithConfig(config));
        _rig.Host.Step(5);

        // Single proves that just one of the two paths ran: the follow-up or the error handler,
        // not both.
        Assert.StartsWith(failure is null ? "done" : "WWW download had an error:" + failure, Assert.Single(outcomes));
        Assert.Equal(failure is null, repositories.IsRepositoryInitializated("cars"));
        Assert.Equal(failure is null ? [_van] : [], repositories.GetResourcesFromBundleWithComponent<SceneController>("cars"));
    }

    [Fact]
    public void ProgressFollowsTheDownloadAndIsZeroOnceItHasEnded()
    {
        using var gate = new System.Threading.ManualResetEventSlim();
        // The server holds back the second half until the gate is set, which keeps progress near
        // 0.5 long enough to be measured.
        _rig.Server.ServeInHalves("slow", _bundle, gate);
        var repositories = new BundleRepositories();
        var repository = repositories.CreateNewBundleRepositoryWithConfig(new RepositoryConfig
        {
            ComponentB = _rig.Host.Root.Add(new SceneController()),
            BundleName = "slow",
            Url = _rig.Server.Address + "slow",
        })!;

        repository.InitializeRepositoryTask().Run();
        Assert.True(System.Threading.SpinWait.SpinUntil(() => repositories.GetBundleProgress("slow") >= 0.4f, TimeSpan.FromSeconds(10)));
        Assert.InRange(repositories.GetBundleProgress("slow"), 0.4f, 0.6f);

        gate.Set();
        // No frame is stepped while waiting, so the download advances to 1 without the host. The
        // repository itself becomes initialized only in the frames stepped next, and progress then
        // falls back to 0, the same answer as for an unknown name.
        Assert.True(System.Threading.SpinWait.SpinUntil(() => repositories.GetBundleProgress("slow") == 1, TimeSpan.FromSeconds(10)));
        _rig.Host.Step(3);
        Assert.Equal((true, 0f, 0f), (repository.Initialized, repositories.GetBundleProgress("slow"), repositories.GetBundleProgress("none")));
    }

    [Fact]
    public void ChecksumIsTheStandardOne() => Assert.Equal(0xCBF43926, BundleDownload.CrcOf("123456789"u8));

    private static byte[] Zip(params (string Name, string Content)[] files)
    {
        using var bytes = new MemoryStream();
        // The archive writes its directory when disposed, so this block must end before the bytes
        // are taken. ToArray still works although disposing the archive also closes the stream.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, content) in files)
            {
                // In Create mode only one entry may be open at a time, so each stream is closed
                // before the next entry begins.
                using var entry = archive.CreateEntry(name).Open();
                entry.Write(Encoding.UTF8.GetBytes(content));
            }
        }

        return bytes.ToArray();
    }

    private AssetManager CreateManager(Atlas legacy, params SpriteAtlas[] atlases)
    {
        // The legacy atlas is looked up in the catalog, not passed in, so it has to be registered
        // there before the manager is used.
        Catalog.Add(Atlas.CatalogPath, legacy);
        return _rig.Container.Instantiate<AssetManager>(new CustomAtlasSettings { Atlases = new() { BuildAtlases = atlases } });
    }
}
