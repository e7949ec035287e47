/*
 * Does nothing on any save or load outcome, errors included. Because OnLocalLoadSuccess returns
 * without throwing, a text that the save controller hands over counts as accepted and no load
 * error follows.
 */
namespace Brantol.SaveCore;

/// <summary>The listener for a game that binds none: it drops every callback.</summary>
public sealed class GameSaveEventListenerCore : IGameSaveEventListener
{
    public void OnLocalSaveSuccess() { }

    public void OnLocalLoadSuccess(string dataLoaded) { }

    public void OnLocalSaveError(string error) { }

    public void OnLocalLoadError(string error) { }

    public void OnRemoteSaveSuccess() { }

    public void OnRemoteLoadSuccess(string dataLoaded) { }

    public void OnRemoteSaveError(string error) { }

    public void OnRemoteLoadError(string error) { }

    public void OnS3LoadSuccess(string dataLoaded) { }

    public void OnS3LoadError(string error) { }
}
