/*
 * Checks how hired managers change show profits, what hiring does to saves and video time, and
 * what disposal leaves behind. The managers and bonus services are real and share one container,
 * while ports stand in for saving, video, the city and the static table. Load puts the managers
 * into a known city and hired list, after which a test hires or asks BonusService for multipliers.
 */
using Brantol.Engine.Headless;
using Brantol.Kes.Modules.Bonus;
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.Managers;
using Brantol.Kes.Modules.Save;
using Brantol.Kes.Modules.Station;
using Brantol.Kes.Modules.Video;

namespace Brantol.Tests.Modules;

public sealed class ManagersServiceTests : IDisposable
{
    private const float VideoMultiplier = 2;

    /// <summary>
    /// Ids used by the tests but absent here, such as RETIRED and UNKNOWN, are looked up as null.
    /// </summary>
    private static readonly Dictionary<string, ManagerStaticModel> Table = new ManagerStaticModel[]
    {
        new() { id = "NORMAL", type = "Profits", subtype = "Normal", value = 0.5f },
        new() { id = "COMMON", type = "Profits", subtype = "Common", value = 0.25f },
        new() { id = ManagersService.EVENT_X2, type = "Profits", subtype = "Event", value = 3 },
        new() { id = "NIGHT", type = "Offline", subtype = "Common", value = 4 },
    }.ToDictionary(manager => manager.id);

    private readonly HeadlessHost _host = new();
    private readonly Container _container = new();
    private readonly Port _save;
    private readonly Port _video;
    private readonly ManagersService _managers;
    private bool _isEventCity;

    public ManagersServiceTests()
    {
        _container.Bind<ManagersService>();
        _container.Install<BonusModuleInstaller>();
        _container.Bind<KesStationController>();
        _container.Bind<ISceneFinder>().To<SceneFinderService>();
        _save = Port.Bind<ISaveService>(_container);
        _video = Port.Bind<IVideoProfitsService>(_container).Answer("GetCurrentVideoProfitsMultiplier", _ => VideoMultiplier);
        // Reads the field at every call, so a test can choose the kind of city after the services
        // are built.
        Port.Bind<ICitySystem>(_container).Answer("IsCurrentCityAnEvent", _ => _isEventCity);
        Port.Bind<IManagerStaticModelsService>(_container)
            .Answer("FindManagerStaticModel", arguments => Table.GetValueOrDefault((string)arguments[0]!));
        _managers = _container.Resolve<ManagersService>();
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Values of managers that count are added to 1. Common counts in both kinds of city, Normal
    /// only in regular ones and Event only in event ones: 1 + 0.5 + 0.25 = 1.75, against 1 + 0.25 +
    /// 3 = 4.25. A repeated id counts once. If none counts, the video multiplier of 2 applies, or 1
    /// when video is left out.
    /// </summary>
    [Theory]
    [InlineData("NIGHT RETIRED", false, VideoMultiplier, 1)]
    [InlineData("NORMAL", false, 1.5f, 1.5f)]
    [InlineData("NORMAL NORMAL", false, 1.5f, 1.5f)]
    [InlineData("NORMAL", true, VideoMultiplier, 1)]
    [InlineData("NORMAL COMMON EVENT_PROFITS_100", false, 1.75f, 1.75f)]
    [InlineData("NORMAL COMMON EVENT_PROFITS_100", true, 4.25f, 4.25f)]
    public void ManagersThatCountInTheCityReplaceTheVideoBonus(string hired, bool isEventCity, float withVideo, float without)
    {
        Load(isEventCity, hired.Split(' '));

        var bonus = _container.Resolve<BonusService>();
        Assert.Equal((withVideo, without), (bonus.GetShowProfitsMultiplier(false), bonus.GetShowProfitsMultiplier(true)));
    }

    /// <summary>
    /// Among these cases only NORMAL in a regular city clears the video time. NORMAL in an event
    /// city has no effect there, and NIGHT does not touch show profits, yet both are still saved.
    /// </summary>
    [Theory]
    [InlineData("NORMAL", false, 1, true)]
    [InlineData("NORMAL", true, 1, false)]
    [InlineData("EVENT_PROFITS_100", true, 1, false)]
    [InlineData("NIGHT", false, 1, false)]
    [InlineData("UNKNOWN", false, 0, false)]
    public void HiringSavesOnceAndDropsVideoTimeThatItReplaces(string id, bool isEventCity, int saves, bool clearsVideo)
    {
        Load(isEventCity);

        _managers.HireManager(id);
        // Hiring the same manager again must neither save nor list it twice. An unknown id does
        // neither even once.
        _managers.HireManager(id);

        Assert.Equal((saves, saves), (_save.Calls.Count, _managers.Save().unlockedManagers.Count));
        Assert.Equal(clearsVideo, _video.Calls.Contains("ClearTimeLeft"));
    }

    [Fact]
    public void SavedRecordOutlivesDisposalAndKeepsRetiredIds()
    {
        Load(isEventCity: false, "RETIRED");
        _managers.HireManager("NIGHT");
        // The record is taken before disposal and must keep its entries afterwards, so it cannot
        // share a list that Dispose empties.
        var record = _managers.Save();

        _managers.Dispose();
        // A second disposal must be harmless.
        _managers.Dispose();

        // RETIRED has no row in the table but stays in the record, so loading and saving do not
        // lose it.
        Assert.Equal(["RETIRED", "NIGHT"], record.unlockedManagers);
        Assert.False(_managers.HasManager("NIGHT"));
    }

    /// <summary>
    /// The kind of city is set first, so that anything asked during Initialize or Load already gets
    /// the right answer.
    /// </summary>
    private void Load(bool isEventCity, params string[] hired)
    {
        _isEventCity = isEventCity;
        _managers.Initialize();
        _managers.Load(new ManagerServicePersistentModel { unlockedManagers = [.. hired] });
    }
}
