using System.Security.Cryptography;
using System.Text.Json;
using Brantol.Save.Secondary;

namespace Brantol.Save;

/// <summary>Writes the local save every time and the server's copy now and then. Paths lie in the app's data folder.</summary>
public sealed class SaveController(
    ISaveDataEncoder localSaveEncoder,
    ISaveEventListener saveEventListener,
    ISaveRemoteService remoteSaveHandler,
    ISaveTimeReader saveTimeReader,
    int minServerDelay) : ISaveController
{
    public const string PLAYER_PREF_SAVE_KEY = "LAST_SERVER_SAVE_TIME";

    // Files that failed to load and have no copy yet. None may be overwritten until it has one.
    private readonly HashSet<string> _unkept = [];

    /// <summary>When the server last confirmed a save, in its Unix seconds.</summary>
    public int LastServerSaveTime
    {
        get => Preferences.GetInt(PLAYER_PREF_SAVE_KEY);
        private set => Preferences.SetInt(PLAYER_PREF_SAVE_KEY, value);
    }

    public void Save(string content, string filePath, string dataName, bool forceRemoteSave)
    {
        SaveLocal(localSaveEncoder.EncodeData(content), filePath);

        // Either way round: a last save stamped in the future, by a clock since set back, must not hold the next ones back.
        if (forceRemoteSave || Math.Abs(saveTimeReader.GetCurrentTimestamp() - LastServerSaveTime) > minServerDelay)
        {
            remoteSaveHandler.Save(dataName, content, OnRemoteSaved, saveEventListener.OnRemoteSaveError);
        }
    }

    public void LoadLocal(string filePath)
    {
        try
        {
            var text = localSaveEncoder.DecodeData(App.Data.Read(filePath));

            // Without a checksum, an emptied file or a damaged block may well decode.
            JsonDocument.Parse(text).Dispose();
            saveEventListener.OnLocalLoadSuccess(text);
        }
        catch (Exception exception)
        {
            TryKeepAside(filePath);
            saveEventListener.OnLocalLoadError(
                "#Save# Exception thrown while trying to load. Exception Message: " + exception.Message);
        }
    }

    public void LoadRemote(string dataName) =>
        remoteSaveHandler.LoadServerCall(dataName, saveEventListener.OnRemoteLoadSuccess, saveEventListener.OnRemoteLoadError);

    public void LoadS3(string dataName) =>
        remoteSaveHandler.LoadWebRequest(dataName, saveEventListener.OnS3LoadSuccess, saveEventListener.OnS3LoadError);

    private void SaveLocal(byte[] bytes, string filePath)
    {
        try
        {
            if (_unkept.Contains(filePath)) KeepAside(filePath);
            App.Data.Write(filePath, bytes);
            saveEventListener.OnLocalSaveSuccess();
        }
        catch (Exception exception)
        {
            saveEventListener.OnLocalSaveError(
                "#Save# Exception thrown while trying to save. Exception Message: " + exception.Message);
        }
    }

    private void OnRemoteSaved()
    {
        LastServerSaveTime = saveTimeReader.GetCurrentTimestamp();
        saveEventListener.OnRemoteSaveSuccess();
    }

    private void TryKeepAside(string filePath)
    {
        _unkept.Add(filePath);
        try
        {
            KeepAside(filePath);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"#Save# The unreadable save could not be copied yet: {exception.Message}");
        }
    }

    private void KeepAside(string filePath)
    {
        if (App.Data.Exists(filePath))
        {
            // Named by its content: the same damage is kept once, and no copy replaces a different one.
            var bytes = App.Data.Read(filePath);
            App.Data.Write($"{filePath}.unreadable-{Convert.ToHexStringLower(SHA256.HashData(bytes), 0, 6)}", bytes);
        }

        _unkept.Remove(filePath);
    }
}
