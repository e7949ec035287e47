namespace Brantol.Kes.Modules.Save;

/// <summary>Owns the live saved game, and keeps it in a local file and in the cloud.</summary>
public interface ISaveService
{
    GamePersistentModel PersistentModel { get; }

    /// <summary>The last load could not fetch a newer cloud copy. Nothing is saved then, or it would be replaced.</summary>
    bool IsNewerCopyUnreachable { get; }

    /// <summary>False from a failed write of the local file until a write succeeds again.</summary>
    bool IsLocalCopyKept { get; }

    void Initialize();

    void Dispose();

    /// <summary>Takes the newest readable copy, and tells the listener once how that ended.</summary>
    void Load(ISaveEventsListener? listener);

    /// <summary>Writes the file and, now and then, the cloud copy. The listener hears of each.</summary>
    void Save(ISaveEventsListener? listener = null);

    void ForceSaveInRemote(ISaveEventsListener? listener = null);

    /// <summary>Puts saves off while the live game is not whole.</summary>
    void HoldSaves();

    /// <summary>Ends the hold, and makes one save if any was asked for during it.</summary>
    void ReleaseSaves();
}
