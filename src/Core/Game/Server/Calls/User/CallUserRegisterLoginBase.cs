using brantol;
using brantol.ranking;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brantol.Core.Server.Calls;

/// <summary>Opens a session. Reports success only once the game data that the reply names has been loaded.</summary>
public abstract class CallUserRegisterLoginBase(string command) : CallBase(command)
{
    private const int DownloadTries = 3;

    [Inject, JsonProperty] public readonly UserModel player = null!;
    [Inject, JsonProperty] public readonly IGameDynamicModel dynamicData = null!;
    [Inject, JsonProperty] public readonly IGameStaticModel gameData = null!;
    [Inject, JsonProperty] public readonly IRankingController rankingData = null!;
    [JsonProperty] public GameDataBundle? gameDataBundle;
    [JsonProperty] public string session = "";
    [JsonProperty] public int time_reference;
    [JsonProperty] public Dictionary<string, List<string>> chat_history = [];

    [Inject] private readonly UserController _userController = null!;
    [Inject] private readonly CoreServerSettings _serverSettings = null!;
    [Inject] private readonly IGenericDownloader _genericDownloader = null!;
    [Inject] private readonly CallFactory _callFactory = null!;

    public string lang { set => AddParameter("lang", value); }
    public string country { set => AddParameter("country", value); }
    public string IDFA { set => AddParameter("IDFA", value); }
    public string IDFV { set => AddParameter("IDFV", value); }

    /// <summary>Runs when the game data is loaded, before the user is shown and anyone hears of the success.</summary>
    protected abstract void FinishedOk();

    protected override void OnTerminatedOk()
    {
        _serverSettings.session = session;
        ServerTime.ServerReferenceTime = time_reference;

        if (gameDataBundle is not { } bundle || !bundle.IsSafe()) RefreshGameData(ErrorCodes.ErrorDownloadingGameData);
        else if (gameData.UseBundleInCache(this, bundle.bundleName, bundle.crc)) Finish();
        else Download(bundle.bundleName, bundle.crc);
    }

    // The downloader hands over error pages too, and one that happens to be JSON would read without a fault.
    private static bool HoldsGameData(string text)
    {
        try
        {
            return JObject.Parse(text)[nameof(gameData)] is JObject;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private void Download(string bundleName, string crc)
    {
        _genericDownloader.DownloadText(_serverSettings.S3URL + bundleName, DownloadTries, 0, OnDownloaded, RefreshGameData);

        void OnDownloaded(string text)
        {
            if (HoldsGameData(text) && gameData.SetAndSave(this, bundleName, crc, text)) Finish();
            else RefreshGameData(ErrorCodes.ErrorDownloadingGameData);
        }
    }

    private void RefreshGameData(int downloadError) =>
        _callFactory.Create<CallGameDataRefresh>().Call(_ => Finish(), _ => GiveUp(downloadError));

    private void GiveUp(int downloadError)
    {
        Log.Error($"FATAL ERROR: Unable to download gameData bundle {_serverSettings.S3URL}{gameDataBundle?.bundleName} "
            + $"error code {downloadError} and unable to get from server");
        result = (int)eResult.RESULT_FATAL_ERROR;
        errorCode = ErrorCodes.ErrorDownloadingGameData;
        OnTerminatedFail();
    }

    private void Finish()
    {
        FinishedOk();
        _userController.Show(player);
        base.OnTerminatedOk();
    }
}
