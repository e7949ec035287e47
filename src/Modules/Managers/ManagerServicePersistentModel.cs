namespace Brantol.Kes.Modules.Managers;

/// <summary>The saved ids of the unlocked managers, in the order of unlocking.</summary>
public sealed class ManagerServicePersistentModel
{
    public List<string> unlockedManagers = [];
}
