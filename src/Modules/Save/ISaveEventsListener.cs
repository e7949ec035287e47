namespace Brantol.Kes.Modules.Save;

/// <summary>Hears how a load or a save ended.</summary>
public interface ISaveEventsListener
{
    /// <param name="record">The copy that was read last, which need not be the one that won.</param>
    void OnSaveDataLoadFinished(GamePersistentModel record);

    void OnSaveDataLoadFailed();

    void OnSaveDataSaveFinished();

    void OnSaveDataSaveFailed();
}
