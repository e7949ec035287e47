/*
 * Runs the save service against an encrypted file and a live game server, and checks which copy of
 * the game survives damage, loss, outage and restart. The constructor starts the server, builds
 * the rig, logs in and loads, so a test begins after a first load that found nothing. The class
 * also serves the service in two roles: it generates the model to save from _liveCity, and it
 * notes each reported outcome in _heard. Tests alter the file, clock or server between Save, Load
 * and Restart, then compare Money and _heard.
 */
using brantol.coreserver.controllers;
using Brantol.Authentication;
using Brantol.Core.Server;
using Brantol.Engine.Headless;
using Brantol.Kes.Modules.Employees;
using Brantol.Kes.Modules.Machines;
using Brantol.Kes.Modules.Rooms;
using Brantol.Kes.Modules.Save;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.ShowStore;
using Brantol.Kes.Modules.Zones;
using Brantol.Save;
using Brantol.Save.Secondary;
using Brantol.SaveCore;
using Brantol.Tests.Core;
using Kestrafen.Server;
using Newtonsoft.Json.Linq;

namespace Brantol.Tests.Modules;

/// <summary>The saved game against the real file, cipher, client and server.</summary>
public sealed class SaveServiceTests : IDisposable, IPersistentModelGeneratorService, ISaveEventsListener
{
    private const string FilePath = "Save/LocalSave.json";

    private readonly DirectoryInfo _serverData = Directory.CreateTempSubdirectory("kestrafen-");
    private readonly ManualClock _clock = new();
    /// <summary>
    /// Handed to the rig and rewritten by StartServer, which is how the client finds a server
    /// started later in a test.
    /// </summary>
    private readonly Dictionary<string, string?> _settings = [];
    private readonly List<string> _heard = [];
    private readonly CoreRig _rig;
    private GameServer? _server;
    /// <summary>
    /// GeneratePersistentModel puts this very object into the model, so a change made here is part
    /// of the next save.
    /// </summary>
    private CityPersistentModel _liveCity = new();

    public SaveServiceTests()
    {
        // The server must run first, because it writes its address into the settings that the rig
        // is built with.
        StartServer();
        _rig = new CoreRig(Bind, _settings, _clock);
        LogIn();
        Load();

        void Bind(Container container)
        {
            container.Install<SaveModuleInstaller>();
            container.Bind<SaveService.Settings>();
            container.Bind<IPersistentModelGeneratorService>().ToInstance(this);
        }
    }

    private ISaveService Service => _rig.Get<ISaveService>();

    /// <summary>
    /// Null when the loaded model has no city 1, so a lost city can't pass for one with zero money.
    /// </summary>
    private double? Money => Service.PersistentModel.cities.GetValueOrDefault(1)?.currency.money;

    private static ISaveDataEncoder Cipher => SaveCoreAdapter.GetEncoder(eSaveEncodeType.AESEncryption, SaveSecrets.KeyText);

    /// <summary>
    /// Goes through the same cipher as the service, so a test can plant plain JSON that the service
    /// will decode as its own file.
    /// </summary>
    private static string FileText
    {
        get => Cipher.DecodeData(App.Data.Read(FilePath));
        set => App.Data.Write(FilePath, Cipher.EncodeData(value));
    }

    public void Dispose()
    {
        // The rig goes first, while its server still runs, and the using block stops the server
        // even if that throws. The data folder can be deleted only after both.
        using (_server) _rig.Dispose();
        _serverData.Delete(recursive: true);
    }

    [Fact]
    public void FirstStartHasNothingToLoadAndMaySave()
    {
        // This was heard during the constructor's Load, as neither a file nor a cloud copy existed
        // yet.
        Assert.Equal(["load failed"], _heard);
        Assert.True(_rig.Host.HasLogged("Remote load failed with error NO_REMOTE_SAVE"));
        Assert.Equal((1, 1200), (Service.PersistentModel.currentCityLevel, Service.PersistentModel.gameTime));
        Assert.Equal(["saved", "saved"], Save(5));
    }

    [Fact]
    public void FileHasTheStoredKeysAndTagsAndLoadsBackEqual()
    {
        _liveCity = new CityPersistentModel(7)
        {
            zones =
            {
                ["plain"] = new KesZonePersistentModel { level = 2, buildJob = new() { duration = 9 } },
                ["room"] = new RoomPersistentModel { dirtLoad = 0.5f },
                ["machine"] = new MachinePersistentModel { machineLoad = 3 },
            },
            shows = { ["news"] = new ShowPersistentModel { incomeSumary = new() { modifiers = { ["CANCELED"] = 4 } } } },
            showsInStore = { ["island"] = new ShowStorePersistentModel("island", 60) },
        };
        // Added to the service's own model and not to _liveCity, because the generator replaces
        // only city 1 and the timestamp and leaves the employees as they are.
        Service.PersistentModel.employees.hiredEmployees.Add(new EmployeePersistentModel { isOnStrike = true });
        Service.Save();

        var written = FileText;
        var root = JObject.Parse(written);
        var city = root["cities"]!["1"]!;
        // The key names and their order are compared as one string, so renaming, adding or moving
        // a stored member fails here. Misspelt keys such as "sumaryPersistentModel" are part of
        // the file format.
        Assert.Equal(
            "currentCityLevel timestamp cities employees managers videoProfits statistics rotatingEvent analytics gameTime",
            Keys(root));
        Assert.Equal("timestamp zones shows showsInStore currency sumaryPersistentModel", Keys(city));
        Assert.Equal(
            "showsSummary marketingIncomeByHour salaryExpensesByHour controls hourlyIncome hourlyIncomeWithVideoBonus totalShare",
            Keys(city["sumaryPersistentModel"]));
        Assert.Equal("money moneyPending accumulatedMoney lifetimeMoney", Keys(city["currency"]));
        Assert.Equal("staticModelId workersHiredCount level broken buildJob", Keys(city["zones"]!["plain"]));
        Assert.Equal("theoricValue earnedValue modifiers WasCanceled", Keys(city["shows"]!["news"]!["incomeSumary"]));
        Assert.Equal(
            ["unlockedManagers", "remainingTime", "currentEventID inAppsPurchased", "cityShareAnalyticsSent"],
            [Keys(root["managers"]), Keys(root["videoProfits"]), Keys(root["rotatingEvent"]), Keys(root["analytics"])]);
        // Only the two zones of a derived type carry a type tag. The plain zone has none, and its
        // exact key list above confirms that.
        Assert.Equal(
            [
                "Brantol.Kes.Modules.Rooms.RoomPersistentModel, Kes.Modules",
                "Brantol.Kes.Modules.Machines.MachinePersistentModel, Kes.Modules",
            ],
            root.Descendants().OfType<JProperty>().Where(key => key.Name == "$type").Select(tag => (string?)tag.Value));

        // Serializing the reloaded model must give the same text, which shows that no value was
        // lost or changed on the way through the file.
        Restart();
        Assert.Equal(written, _rig.Get<GameSaveSerializerService>().Serialize(Service.PersistentModel));

        static string Keys(JToken? record) => string.Join(' ', ((JObject)record!).Properties().Select(key => key.Name));
    }

    [Theory]
    [InlineData("deleted")]
    [InlineData("emptied")]
    [InlineData("cut")]
    [InlineData("bad value after a later timestamp")]
    [InlineData("null part after a later timestamp")]
    [InlineData("staffless after a later timestamp")]
    [InlineData("showless after a later timestamp")]
    [InlineData("summaryless after a later timestamp")]
    [InlineData("workerless after a later timestamp")]
    [InlineData("modifierless after a later timestamp")]
    [InlineData("tallyless after a later timestamp")]
    [InlineData("foreign type after a later timestamp")]
    public void LostOrDamagedFileIsRestoredFromTheCloud(string damage)
    {
        // This first save goes to the file and to the cloud, so the cloud holds 500 before the
        // file is damaged.
        Save(500);
        // The timestamp is later than that of the cloud copy, so a comparison by time alone would
        // pick the damaged file. Only checking its content leads back to the cloud.
        const string Head = """{"timestamp":2100000000,""";
        // The first word of the damage text picks the case, and "foreign" falls to the default,
        // where the tag names a type that is no zone.
        switch (damage.Split(' ')[0])
        {
            case "deleted": App.Data.Delete(FilePath); break;
            case "emptied": App.Data.Write(FilePath, []); break;
            case "cut": App.Data.Write(FilePath, App.Data.Read(FilePath).AsSpan(0, 96)); break;
            case "bad": FileText = Head + """ "gameTime":"noon"}"""; break;
            case "staffless": FileText = Head + """ "employees":{"hiredEmployees":null}}"""; break;
            case "null": FileText = Head + """ "cities":{"1":null}}"""; break;
            case "showless": FileText = Head + """ "cities":{"1":{"shows":{"news":null}}}}"""; break;
            case "summaryless": FileText = Head + """ "cities":{"1":{"sumaryPersistentModel":{"showsSummary":null}}}}"""; break;
            case "workerless": FileText = Head + """ "employees":{"hiredEmployees":[null]}}"""; break;
            case "modifierless":
                FileText = Head + """ "cities":{"1":{"shows":{"news":{"incomeSumary":{"modifiers":null}}}}}}""";
                break;
            case "tallyless": FileText = Head + """ "statistics":{"intValues":null}}"""; break;
            default: FileText = Head + """ "cities":{"1":{"zones":{"z":{"$type":"System.Version, System"}}}}}"""; break;
        }

        Restart();

        Assert.Equal(["loaded"], _heard);
        Assert.Equal(500, Money);
        // A file that is there but can't be used is kept under a name containing "unreadable". A
        // deleted file leaves nothing to keep.
        Assert.Equal(damage != "deleted", App.Data.List("Save").Any(path => path.Contains("unreadable")));
    }

    [Fact]
    public void NewerCopyWinsWhereverItIs()
    {
        Save(1);
        var oldFile = FileText;
        // After 60 seconds only the file is written, so it now holds 2 while the cloud still holds
        // 1. The missing log line below confirms that the cloud copy wasn't taken.
        Assert.Equal(["saved"], Save(2, afterSeconds: 60));
        Restart();
        Assert.Equal(2, Money);
        Assert.False(_rig.Host.HasLogged("Loading S3 save"));

        // After 121 seconds a cloud copy is due again, so both places hold 3. Putting the old file
        // back then makes the cloud the newer side.
        Assert.Equal(["saved", "saved"], Save(3, afterSeconds: 121));
        FileText = oldFile;
        Restart();
        Assert.Equal(3, Money);
    }

    [Fact]
    public void GarbledCloudCopyDoesNotReplaceAGoodFile()
    {
        Save(40);
        _clock.Advance(TimeSpan.FromMinutes(5));
        var isStored = false;
        // Stored through the remote service directly, past the serializer, since the text breaks
        // off inside city 1. Its timestamp is later than the file's, so it would win if time alone
        // decided.
        _rig.Get<ISaveRemoteService>()
            .Save("Save", """{"timestamp":2100000000,"cities":{"1":{""", () => isStored = true, Assert.Fail);
        _rig.Host.RunUntil(() => isStored);

        Restart();

        Assert.Equal(40, Money);
        // The second "saved" shows that the garbled copy doesn't block later uploads.
        Assert.Equal(["saved", "saved"], Save(41, afterSeconds: 121));
    }

    [Fact]
    public void NothingIsSavedWhileANewerCloudCopyIsOutOfReach()
    {
        Save(900);
        App.Data.Delete(FilePath);
        // The login needs the server, so the server is stopped only between the login and the
        // load. The client is then logged in but can't fetch the copy that holds 900.
        _rig.Restart(TimeSpan.FromHours(1));
        LogIn();
        _server!.Dispose();

        Load();

        Assert.True(Service.IsNewerCopyUnreachable);
        // With the file gone the service has only a fresh game, and saving that could later
        // replace the 900 in the cloud. It therefore refuses until a load has reached the server.
        Assert.Equal(["save failed"], Save(0));
        // The new server reads the same data folder, so the copy stored before the outage is still
        // there.
        StartServer();
        Restart();
        Assert.Equal(900, Money);
    }

    [Fact]
    public void GameThatCannotBeSerializedReplacesNeitherCopy()
    {
        Save(70);
        var good = FileText;
        _rig.Host.ExpectError("Failed to serialize save model.");
        // The serializer rejects this type, so the save fails before anything is written. The 200
        // seconds below are long enough for a cloud copy to be due as well, which puts both copies
        // to the test.
        _liveCity.zones["z"] = new UnregisteredZone();

        Assert.Equal(["save failed"], Save(71, afterSeconds: 200));

        Assert.Equal(good, FileText);
        // Without the file the load has to use the cloud, which shows that this copy still holds
        // 70 too.
        App.Data.Delete(FilePath);
        Restart();
        Assert.Equal(70, Money);
    }

    [Fact]
    public void HeldSavesBecomeOneAtTheRelease()
    {
        Service.HoldSaves();
        // Nothing was saved during this first hold, so its release must write nothing. Holding
        // again afterwards must still work.
        Service.ReleaseSaves();
        Service.HoldSaves();
        Assert.Empty(Save(1));
        Assert.Empty(Save(2));
        Assert.False(App.Data.Exists(FilePath));

        Service.ReleaseSaves();
        // A second release finds nothing pending; if it saved again, _heard would hold another
        // "saved".
        Service.ReleaseSaves();

        Assert.Equal(["saved"], _heard);
        Restart();
        Assert.Equal(2, Money);
    }

    [Fact]
    public void LoadAfterAJourneyGivesWhatWasSavedEvenWithoutTheFile()
    {
        Save(10);
        // Five seconds are too few for another cloud copy, so 20 is only in the file and in the
        // running service.
        Save(20, afterSeconds: 5);
        // The generator gave this same object to the service, so zeroing it shows that the load
        // doesn't simply hand back the live city.
        _liveCity.currency.money = 0;
        App.Data.Delete(FilePath);

        Load();

        Assert.Equal(20, Money);
    }

    /// <summary>
    /// Changes the given model in place and returns it. Only city 1 and the timestamp are replaced,
    /// so the other parts carry over from save to save.
    /// </summary>
    GamePersistentModel IPersistentModelGeneratorService.GeneratePersistentModel(GamePersistentModel previousSaveModel)
    {
        previousSaveModel.cities[1] = _liveCity;
        previousSaveModel.timestamp = _rig.Get<ServerTimeController>().Time;
        return previousSaveModel;
    }

    void ISaveEventsListener.OnSaveDataLoadFinished(GamePersistentModel record) => _heard.Add("loaded");

    void ISaveEventsListener.OnSaveDataLoadFailed() => _heard.Add("load failed");

    void ISaveEventsListener.OnSaveDataSaveFinished() => _heard.Add("saved");

    void ISaveEventsListener.OnSaveDataSaveFailed() => _heard.Add("save failed");

    private void StartServer()
    {
        // Each server gets the same folder and clock, so a later one continues with the stored
        // data and the same time.
        _server = GameServer.Start(new ServerOptions { DataFolder = _serverData.FullName, Clock = _clock });
        _settings["Client:ServerAddress"] = _server.Address.ToString();
    }

    private void LogIn()
    {
        var signIn = new TaskAuthenticate();
        // The dependency makes the login wait until the sign-in has finished.
        _rig.RunTasks(signIn, new TaskLoginOrRegister { Dependencies = [signIn] });
    }

    private void Load()
    {
        // Cleared first because RunUntil waits for the first new entry, and an old one would end
        // the wait at once. The ten further steps let a late second outcome show up in _heard.
        _heard.Clear();
        Service.Initialize();
        Service.Load(this);
        _rig.Host.RunUntil(() => _heard.Count > 0);
        _rig.Host.Step(10);
    }

    private void Restart()
    {
        // Starts the client anew against whatever file and server data exist, so what it loads
        // can't come from the memory of the previous run.
        _rig.Restart(TimeSpan.FromSeconds(10));
        LogIn();
        Load();
    }

    /// <summary>Saves, and gives what the listener heard: once for the file, and once more if a cloud copy went out.</summary>
    private List<string> Save(double money, int afterSeconds = 0)
    {
        // The step after the clock change lets the service notice the new time, and clearing
        // _heard after it leaves only this save's outcomes. The returned list is _heard itself, so
        // the next Save or Load empties it.
        _clock.Advance(TimeSpan.FromSeconds(afterSeconds));
        _rig.Host.Step();
        _heard.Clear();
        _liveCity.currency.money = money;
        Service.Save(this);
        _rig.Host.Step(10);
        return _heard;
    }

    private sealed class UnregisteredZone : KesZonePersistentModel;
}
