namespace Brantol.Kes.Modules.Managers;

/// <summary>A manager's place in the station.</summary>
public interface IManagerView
{
    string GetId();

    void ShowUnlocked();

    void ShowLocked();
}
