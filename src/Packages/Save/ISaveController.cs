namespace Brantol.Save;

/// <summary>Keeps a saved game's JSON text in a local file and on the server. Outcomes go to the save listener.</summary>
public interface ISaveController
{
    /// <summary>Writes the file, and sends a copy to the server when forced or when the last one is old enough.</summary>
    void Save(string content, string filePath, string dataName, bool forceRemoteSave);

    /// <summary>Reads the file and reports at once. A file that fails to load is kept beside the save.</summary>
    void LoadLocal(string filePath);

    /// <summary>Asks the server for its copy.</summary>
    void LoadRemote(string dataName);

    /// <summary>Downloads the server's copy from the storage bucket.</summary>
    void LoadS3(string dataName);
}
