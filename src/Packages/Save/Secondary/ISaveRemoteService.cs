namespace Brantol.Save.Secondary;

/// <summary>Carries the saved game's text to and from the server.</summary>
public interface ISaveRemoteService
{
    void Save(string dataName, string contentToSave, Action onOk, Action<string> onError);

    void LoadServerCall(string dataName, Action<string> onOk, Action<string> onError);

    /// <summary>Downloads the copy that the server publishes in its storage bucket.</summary>
    void LoadWebRequest(string dataName, Action<string> onOk, Action<string> onError);
}
