/*
 * Saves on a key press, and logs how loads and saves turn out when called as a listener.
 */
using Brantol.Engine.Input;
using Brantol.Kes.Modules.Save;

namespace Brantol.Kes.Game.Cheats;

/// <summary>S saves the game.</summary>
public sealed class SaveDebugController(ISaveService save) : ISaveEventsListener
{
    public void RefreshDebugInput()
    {
        if (Keyboard.Typed.Contains('S')) save.Save();
    }

    /// <summary>
    /// The loaded record is ignored; these callbacks only log and leave the game's state alone.
    /// </summary>
    public void OnSaveDataLoadFinished(GamePersistentModel record) => Debug.Log("#DEBUG# Load Finished!");

    public void OnSaveDataLoadFailed() => Debug.Log("#DEBUG# Load Failed!");

    public void OnSaveDataSaveFinished() => Debug.Log("#DEBUG# Save Finished!");

    public void OnSaveDataSaveFailed() => Debug.Log("#DEBUG# Save Failed!");
}
