/*
 * Checks saving and loading through the local file, the server call and the storage bucket. The
 * constructor installs the save module in a rig, puts a recorder in place of its event listener
 * and asks for an encrypting controller. Each result reaches the tests as a line in that recorder,
 * in order of arrival. Requests are answered by a scripted server while the host is stepped.
 */
using Brantol.Compression;
using Brantol.Core;
using Brantol.Core.Server;
using Brantol.Save;
using Brantol.SaveCore;
using Brantol.Tests.Core;

namespace Brantol.Tests.Packages;

public sealed class SaveControllerTests : IDisposable
{
    private const string SavePath = "/Save/LocalSave.json";
    private const string Content = """{"city":"CITY_01","money":1234.5,"zones":["news","weather","sport","kitchen","talk"]}""";
    /// <summary>
    /// Starts with the recorder's own prefix; the rest is the controller's message, up to the
    /// exception text that varies by case.
    /// </summary>
    private const string LoadError = "local load error #Save# Exception thrown while trying to load. Exception Message: ";

    private readonly Outcomes _outcomes = [];
    private readonly CoreRig _rig;
    private readonly ISaveController _saves;

    public SaveControllerTests()
    {
        _rig = new CoreRig(container =>
        {
            container.Install(new SaveCoreInstaller());
            // Comes after the installer, so the recorder replaces the binding that the installer
            // made.
            container.Rebind<IGameSaveEventListener>().ToInstance(_outcomes);
        });
        _rig.Server.On("Save/SaveData", ScriptedServer.Ok);
        // The 120 is the spacing in seconds between remote saves.
        _saves = _rig.Get<SaveCoreAdapter>().GetSaveController(eSaveEncodeType.AESEncryption, 120, SaveSecrets.KeyText);
    }

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void SaveGoesToTheFileAtOnceAndToTheServerLater()
    {
        _rig.Get<CoreServerSettings>().session = "token";
        Save();
        _saves.LoadLocal(SavePath);

        Assert.Equal(["local saved", "remote saved", "local " + Content], _outcomes);
        // A single entry shows that writing leaves no helper file beside the save.
        Assert.Equal(["Save/LocalSave.json"], App.Data.List("Save"));
        // The server gets the compressed text, not the encrypted bytes of the local file.
        var body = ZipWrapper.CompressString(Content);
        Assert.Equal(
            $$"""{"session":"token","data_time":"1803902400","data_name":"Save","body":"{{body}}"}""",
            Assert.Single(_rig.Server.Requests).OwnParameters);
    }

    /// <summary>
    /// At exactly 120 seconds the second save is still held back and at 121 it is sent. Force sends
    /// it after one second.
    /// </summary>
    [Theory]
    [InlineData(120, false, 1)]
    [InlineData(121, false, 2)]
    [InlineData(1, true, 2)]
    public void RemoteSavesAreSpacedUnlessForced(int seconds, bool force, int sent)
    {
        Save();
        _rig.Host.Clock.Advance(TimeSpan.FromSeconds(seconds));
        Save(force);

        Assert.Equal(sent, _rig.Server.Requests.Count);
    }

    [Fact]
    public void FailuresAreReportedAndARefusedSaveIsSentAgain()
    {
        _rig.Host.ExpectError("Save/SaveData");
        _rig.Server.Once("Save/SaveData", ScriptedServer.Refusal(5));
        // A plain file now holds the folder's name, so both local writes fail, while the remote
        // saves still go out.
        App.Data.WriteText("Save", "a file where the folder should be");

        Save();
        Save();

        Assert.StartsWith("local save error #Save# Exception thrown while trying to save.", _outcomes[0]);
        // The outcomes alternate between local and remote. The second save is sent with no
        // waiting, because a refused one does not start the spacing.
        Assert.Equal(("remote save error #Save# SAVE CALL ERROR CODE: 5", "remote saved"), (_outcomes[1], _outcomes[3]));
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("cut")]
    [InlineData("cut between blocks")]
    [InlineData("garbled")]
    [InlineData("another key")]
    [InlineData("another program")]
    public void BadFileIsALoadErrorAndOutlivesTheNextSave(string damage)
    {
        var encoder = SaveCoreAdapter.GetEncoder(eSaveEncodeType.AESEncryption, SaveSecrets.KeyText);
        var good = encoder.EncodeData(Content);
        // Cutting 5 bytes breaks the cipher's 16-byte blocks, while keeping 32 leaves whole
        // blocks, so length alone can't show the loss. The garbled case inverts one byte, and the
        // last case is properly encrypted text that is no saved game.
        byte[] bad = damage switch
        {
            "empty" => [],
            "cut" => good[..^5],
            "cut between blocks" => good[..32],
            "garbled" => [.. good[..20], (byte)~good[20], .. good[21..]],
            "another key" => new AESDataEncoder("other", SaveSecrets.Salt).EncodeData(Content),
            _ => encoder.EncodeData("not a saved game"),
        };
        App.Data.Write(SavePath, bad);

        _saves.LoadLocal(SavePath);
        // Loading again must report the same error and not pile up further copies of the bad file.
        _saves.LoadLocal(SavePath);
        Assert.All(_outcomes, outcome => Assert.StartsWith(LoadError, outcome));
        Save();

        // Two files remain, the new save and the bad one kept unchanged. Comparing bytes works
        // because the encoder gives equal output for equal text and key.
        Assert.Equal([good, bad], App.Data.List("Save").Select(App.Data.Read));
    }

    [Fact]
    public void MissingFileIsALoadErrorThatLeavesNothingBehind()
    {
        _saves.LoadLocal(SavePath);

        Assert.StartsWith(LoadError, Assert.Single(_outcomes));
        Assert.Empty(App.Data.List("Save"));
    }

    [Fact]
    public void ServerCopyIsLoadedByCall()
    {
        // The body arrives compressed, as it is when saving, and must come out as the original
        // text.
        _rig.Server.On("Save/LoadData", $$"""{"result":1,"body":"{{ZipWrapper.CompressString(Content)}}"}""");
        _saves.LoadRemote("Save");
        _rig.Host.Step(5);

        Assert.Equal(["remote " + Content], _outcomes);
    }

    /// <summary>
    /// The folders are the first one to four characters after "index", then the full ID and the
    /// data name, with each part escaped: "98765" gives 9/98/987/9876. Three characters are too
    /// few, and parts made of dots are refused.
    /// </summary>
    [Theory]
    [InlineData("index98765", "Save", "9/98/987/9876/index98765/Save")]
    [InlineData("indexa/?#", "b c", "a/a%2F/a%2F%3F/a%2F%3F%23/indexa%2F%3F%23/b%20c")]
    [InlineData("index987", "Save", null)]
    [InlineData("index..abc", "Save", null)]
    [InlineData("index98765", "..", null)]
    public void BucketAddressCannotBeSteeredByItsParts(string userId, string dataName, string? path)
    {
        _rig.Get<UserModel>().id_user = userId;
        // For a null path this registers only the bare folder, and no request may be sent at all.
        _rig.Server.On("bucket/index/user_data/" + path, ZipWrapper.CompressString(Content));

        _saves.LoadS3(dataName);
        _rig.Host.Step(5);

        Assert.StartsWith(path is null ? "bucket error" : "bucket " + Content, Assert.Single(_outcomes));
        Assert.Equal(path is null ? 0 : 1, _rig.Server.Requests.Count);
    }

    [Fact]
    public void DebugBuildsReadTheBucketsTestFolder()
    {
        var outcomes = new Outcomes();
        // The debug flag is fixed when a rig is built, so this test needs its own rig and
        // recorder.
        using var debug = new CoreRig(
            container =>
            {
                container.Install(new SaveCoreInstaller());
                container.Rebind<IGameSaveEventListener>().ToInstance(outcomes);
            },
            isDebugBuild: true);
        debug.Get<UserModel>().id_user = "index98765";
        // Same layout as in other builds, with test_user_data in place of user_data.
        debug.Server.On("bucket/index/test_user_data/9/98/987/9876/index98765/Save", ZipWrapper.CompressString(Content));

        debug.Get<SaveCoreAdapter>().GetSaveController(eSaveEncodeType.PLAIN, 120, "").LoadS3("Save");
        debug.Host.Step(5);

        Assert.Equal(["bucket " + Content], outcomes);
    }

    /// <summary>
    /// Steps the host after saving so that the server's answer is in before the caller looks at the
    /// outcomes.
    /// </summary>
    private void Save(bool force = false)
    {
        _saves.Save(Content, SavePath, "Save", force);
        _rig.Host.Step(5);
    }

    /// <summary>
    /// Each callback adds its own prefix, so one list shows the channel, the result and the order
    /// together.
    /// </summary>
    private sealed class Outcomes : List<string>, IGameSaveEventListener
    {
        public void OnLocalSaveSuccess() => Add("local saved");
        public void OnLocalLoadSuccess(string dataLoaded) => Add("local " + dataLoaded);
        public void OnLocalSaveError(string error) => Add("local save error " + error);
        public void OnLocalLoadError(string error) => Add("local load error " + error);
        public void OnRemoteSaveSuccess() => Add("remote saved");
        public void OnRemoteLoadSuccess(string dataLoaded) => Add("remote " + dataLoaded);
        public void OnRemoteSaveError(string error) => Add("remote save error " + error);
        public void OnRemoteLoadError(string error) => Add("remote load error " + error);
        public void OnS3LoadSuccess(string dataLoaded) => Add("bucket " + dataLoaded);
        public void OnS3LoadError(string error) => Add("bucket error " + error);
    }
}
