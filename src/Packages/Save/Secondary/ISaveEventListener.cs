namespace Brantol.Save.Secondary;

/// <summary>Hears how each save and load ended: with the saved game's text, or with an error message.</summary>
public interface ISaveEventListener
{
    void OnLocalSaveSuccess();

    /// <summary>Throwing from here rejects the text: the file is kept aside and a load error follows.</summary>
    void OnLocalLoadSuccess(string dataLoaded);

    void OnLocalSaveError(string error);

    void OnLocalLoadError(string error);

    void OnRemoteSaveSuccess();

    void OnRemoteLoadSuccess(string dataLoaded);

    void OnRemoteSaveError(string error);

    void OnRemoteLoadError(string error);

    void OnS3LoadSuccess(string dataLoaded);

    void OnS3LoadError(string error);
}
