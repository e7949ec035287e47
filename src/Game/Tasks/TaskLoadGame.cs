using Brantol.Kes.Modules.Save;
using Brantol.Tasks;

namespace Brantol.Kes.Game.Tasks;

/// <summary>Loads the saved game, and holds saves until <see cref="TaskSimulateOffline"/> has paid.</summary>
public sealed class TaskLoadGame : Task, ISaveEventsListener
{
    [Inject] private readonly ISaveService _save = null!;

    public void OnSaveDataLoadFinished(GamePersistentModel record) => Complete();

    // A new player has nothing to load.
    public void OnSaveDataLoadFailed() => Complete();

    public void OnSaveDataSaveFinished() => Complete();

    public void OnSaveDataSaveFailed() => Complete();

    protected override void DoStart()
    {
        _save.HoldSaves();
        _save.Initialize();
        _save.Load(this);
    }
}
