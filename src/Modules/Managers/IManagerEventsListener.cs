namespace Brantol.Kes.Modules.Managers;

/// <summary>Hears of each manager that is hired.</summary>
public interface IManagerEventsListener
{
    void OnManagerHired(ManagerStaticModel manager);
}
