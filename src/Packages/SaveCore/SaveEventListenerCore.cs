using Brantol.Save.Secondary;

namespace Brantol.SaveCore;

/// <summary>Forwards the save callbacks to whichever game listener is bound.</summary>
public sealed class SaveEventListenerCore : SaveEventListenerCore<IGameSaveEventListener>;

/// <summary>Forwards the save callbacks to a game listener, which in turn may depend on the save controller.</summary>
public class SaveEventListenerCore<T> : ISaveEventListener where T : class, IGameSaveEventListener
{
    [Inject] private readonly T _saveEventListener = null!;

    public void OnLocalSaveSuccess() => _saveEventListener.OnLocalSaveSuccess();

    public void OnLocalLoadSuccess(string dataLoaded) => _saveEventListener.OnLocalLoadSuccess(dataLoaded);

    public void OnLocalSaveError(string error) => _saveEventListener.OnLocalSaveError(error);

    public void OnLocalLoadError(string error) => _saveEventListener.OnLocalLoadError(error);

    public void OnRemoteSaveSuccess() => _saveEventListener.OnRemoteSaveSuccess();

    public void OnRemoteLoadSuccess(string dataLoaded) => _saveEventListener.OnRemoteLoadSuccess(dataLoaded);

    public void OnRemoteSaveError(string error) => _saveEventListener.OnRemoteSaveError(error);

    public void OnRemoteLoadError(string error) => _saveEventListener.OnRemoteLoadError(error);

    public void OnS3LoadSuccess(string dataLoaded) => _saveEventListener.OnS3LoadSuccess(dataLoaded);

    public void OnS3LoadError(string error) => _saveEventListener.OnS3LoadError(error);
}
