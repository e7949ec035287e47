/*
 * Sends saves and loads to an ISaveController, whose answers come back through the explicit
 * listener methods. A load tries the local file, then the bucket, then the server, and stops at
 * the first readable copy that is not older than the user's data_save_time, or when no remote copy
 * is worth fetching. PersistentModel is the live tree: Read replaces it with newer copies, and
 * Submit has the generator fill it before writing. Initialize must come before Load or Save.
 */
using Brantol.Core;
using Brantol.Save;
using Brantol.Save.Secondary;
using Brantol.SaveCore;

namespace Brantol.Kes.Modules.Save;

/// <summary>Saves the game, and loads the newest readable copy out of the file, the bucket and the server.</summary>
public sealed class SaveService(
    SaveService.Settings settings, SaveCoreAdapter adapter, GameSaveSerializerService serializer, UserModel user)
    : ISaveService, IGameSaveEventListener
{
    [Inject] private readonly IPersistentModelGeneratorService _generator = null!;

    private ISaveController? _controller;
    /// <summary>
    /// One slot each for loads and saves: a new request replaces the listener, and later answers go
    /// to the new one.
    /// </summary>
    private ISaveEventsListener? _loadListener;
    private ISaveEventsListener? _saveListener;
    /// <summary>
    /// The last text handed to the controller, whether or not the write succeeded. Initialize
    /// rebuilds the live tree from it.
    /// </summary>
    private string? _lastSavedText;
    private bool _isHeld;
    private Request? _heldRequest;

    public GamePersistentModel PersistentModel { get; private set; } = new();

    public bool IsNewerCopyUnreachable { get; private set; }

    public bool IsLocalCopyKept { get; private set; } = true;

    /// <summary>
    /// Throws before Initialize and after Dispose.
    /// </summary>
    private ISaveController Controller =>
        _controller ?? throw new InvalidOperationException("The save service is not initialized.");

    /// <summary>
    /// The controller gets "Save/LocalSave.json" for the default setting; LocalPath is used for the
    /// log.
    /// </summary>
    private string FilePath => settings.localSaveFilePath.TrimStart('/');

    private string LocalPath => App.Data.Location + settings.localSaveFilePath;

    public void Initialize()
    {
        _controller = adapter.GetSaveController(
            eSaveEncodeType.AESEncryption, settings.minSecondsBetweenRemoteSaves, SaveSecrets.KeyText);

        // After a journey the old tree is entangled with a disposed game, and the file may have failed to be written.
        if (_lastSavedText is not null) PersistentModel = serializer.Deserialize(_lastSavedText) ?? PersistentModel;
    }

    public void Dispose() => _controller = null;

    public void Load(ISaveEventsListener? listener)
    {
        _loadListener = listener;
        // Cleared for each load, so an earlier failed fetch does not go on blocking saves.
        IsNewerCopyUnreachable = false;
        Controller.LoadLocal(FilePath);
    }

    public void Save(ISaveEventsListener? listener = null) => Submit(new Request(listener, ForceRemote: false));

    public void ForceSaveInRemote(ISaveEventsListener? listener = null) => Submit(new Request(listener, ForceRemote: true));

    public void HoldSaves() => _isHeld = true;

    public void ReleaseSaves()
    {
        // Must come before Submit, which would otherwise put the request back on hold.
        _isHeld = false;
        if (_heldRequest is not { } request) return;

        _heldRequest = null;
        Submit(request);
    }

    void ISaveEventListener.OnLocalSaveSuccess()
    {
        Debug.Log($"#Save# Saved save data to local file {LocalPath}");
        IsLocalCopyKept = true;
        _saveListener?.OnSaveDataSaveFinished();
    }

    void ISaveEventListener.OnLocalSaveError(string error)
    {
        Log.Error($"Failed to save game to local file {LocalPath} with error {error}");
        IsLocalCopyKept = false;
        _saveListener?.OnSaveDataSaveFailed();
    }

    void ISaveEventListener.OnRemoteSaveSuccess()
    {
        Debug.Log("#Save# Saved save data to remote server.");
        _saveListener?.OnSaveDataSaveFinished();
    }

    void ISaveEventListener.OnRemoteSaveError(string error) => _saveListener?.OnSaveDataSaveFailed();

    void ISaveEventListener.OnLocalLoadSuccess(string dataLoaded)
    {
        // Throwing makes the controller keep the file aside and report a failed read.
        var loaded = Read(dataLoaded, $"local file {LocalPath}") ?? throw new InvalidDataException("It is not a saved game.");
        // Compares the live tree, not the copy just read. With a file at 100, a live tree at 150
        // and data_save_time at 120, the load ends here and the live tree stays.
        if (PersistentModel.timestamp < user.data_save_time) LoadFromBucket();
        else _loadListener?.OnSaveDataLoadFinished(loaded);
    }

    void ISaveEventListener.OnLocalLoadError(string error)
    {
        Debug.LogWarning("#Save# Local load failed. Trying to load from remote.");
        LoadFromBucket();
    }

    void ISaveEventListener.OnS3LoadSuccess(string dataLoaded)
    {
        if (Read(dataLoaded, "remote S3.") is { } loaded) _loadListener?.OnSaveDataLoadFinished(loaded);
        else LoadFromServer();
    }

    void ISaveEventListener.OnS3LoadError(string error) => LoadFromServer();

    void ISaveEventListener.OnRemoteLoadSuccess(string dataLoaded)
    {
        // An unreadable copy leaves IsNewerCopyUnreachable false, so saves still go out, unlike
        // after a fetch error.
        if (Read(dataLoaded, "remote server.") is { } loaded) _loadListener?.OnSaveDataLoadFinished(loaded);
        else FailRemoteLoad("UNREADABLE_REMOTE_SAVE");
    }

    void ISaveEventListener.OnRemoteLoadError(string error)
    {
        // With a live tree at 100 and data_save_time at 160 this is true, and Submit refuses saves
        // until another load clears it.
        IsNewerCopyUnreachable = PersistentModel.timestamp < user.data_save_time;
        FailRemoteLoad(error);
    }

    private void Submit(Request request)
    {
        if (_isHeld)
        {
            // Merges requests made during a hold: the newest listener that is not null wins, and a
            // forced remote save stays forced. Save(a) followed by ForceSaveInRemote() becomes one
            // forced save that reports to a.
            _heldRequest = new Request(
                request.Listener ?? _heldRequest?.Listener, request.ForceRemote || _heldRequest is { ForceRemote: true });
            return;
        }

        _saveListener = request.Listener;
        // While a newer copy is out of reach the generator is not called, and the save is reported
        // as failed.
        var text = IsNewerCopyUnreachable ? "" : serializer.Serialize(_generator.GeneratePersistentModel(PersistentModel));
        if (text == "")
        {
            _saveListener?.OnSaveDataSaveFailed();
            return;
        }

        // Kept before the write, so a failed write does not lose it.
        _lastSavedText = text;
        Controller.Save(text, FilePath, settings.remoteSaveFilePath, request.ForceRemote);
    }

    /// <summary>Reads a copy, which becomes the live tree if it is newer.</summary>
    private GamePersistentModel? Read(string text, string source)
    {
        if (serializer.Deserialize(text) is not { } loaded) return null;

        // On equal timestamps the live tree stays, though the copy is still returned and counts as
        // read.
        if (loaded.timestamp > PersistentModel.timestamp) PersistentModel = loaded;
        Debug.Log($"#Save# Loaded save data from {source}");
        return loaded;
    }

    private void LoadFromBucket()
    {
        // A data_save_time of 0 skips the bucket, and LoadFromServer then fails with
        // NO_REMOTE_SAVE.
        if (user.data_save_time == 0) LoadFromServer();
        else if (IsWorthFetching("S3")) Controller.LoadS3(settings.remoteSaveFilePath);
        else _loadListener?.OnSaveDataLoadFailed();
    }

    private void LoadFromServer()
    {
        if (user.data_save_time == 0) FailRemoteLoad("NO_REMOTE_SAVE");
        else if (IsWorthFetching("remote")) Controller.LoadRemote(settings.remoteSaveFilePath);
        else _loadListener?.OnSaveDataLoadFailed();
    }

    private bool IsWorthFetching(string source)
    {
        // Seconds by which the remote copy is ahead: 160 against 100 gives 60. A lead of 0 is
        // still fetched, which matters when the local file could not be read.
        var lead = user.data_save_time - PersistentModel.timestamp;
        Debug.Log(lead < 0
            ? $"#Save# Remote save is older than local save by {lead} seconds. Ignoring {source} load operation."
            : $"#Save# Remote save is newer than local save model by {lead} seconds. Loading {source} save.");
        return lead >= 0;
    }

    private void FailRemoteLoad(string error)
    {
        Debug.LogWarning($"Remote load failed with error {error}");
        _loadListener?.OnSaveDataLoadFailed();
    }

    /// <summary>Where the game is saved, and how often in the cloud.</summary>
    public sealed class Settings
    {
        public int minSecondsBetweenRemoteSaves { get; init; } = 120;

        /// <summary>Below the player's data folder.</summary>
        public string localSaveFilePath { get; init; } = "/Save/LocalSave.json";

        public string remoteSaveFilePath { get; init; } = "Save";
    }

    private readonly record struct Request(ISaveEventsListener? Listener, bool ForceRemote);
}
