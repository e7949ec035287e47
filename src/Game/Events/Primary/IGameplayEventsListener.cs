/*
 * Lets gameplay code announce what happened without knowing about tutorials.
 * GameplayEventsListener implements it, and EmployeesEventsListener is one of its callers.
 */
using Brantol.Core.Game.UI;
using Brantol.Kes.Modules.Employees;
using Brantol.Kes.Modules.People;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.Zones;
using Brantol.Zones;

namespace Brantol.Kes.Game.Events.Primary;

/// <summary>Hears what the player does and what happens in the studio.</summary>
public interface IGameplayEventsListener
{
    void OnMenuOpen(Menu menu);
    /// <summary>
    /// The implementation also saves the game here, so a call has an effect even with no tutorial
    /// running.
    /// </summary>
    void OnMenuClosed(Menu menu);
    void OnSubZoneSelectedInMenu(ZoneController zone);
    void OnZoneMenuTabSwitch(string subMenu);
    void OnZoneWorkerHired(ZoneController zone, KesPeopleController worker);
    void OnZoneBuilt(ZoneController zone);
    void OnCityUnlocked(int cityLevel);
    void OnTravelToCityStart(int cityLevel);
    void OnEmployeeHired(EmployeeController employee);
    void OnEmployeeFired();
    void OnEmployeeAssociatedToZone(EmployeeController employee);
    void OnEmployeeFreeFromZone(EmployeeController employee);
    void OnZoneJobStarted(ZoneController zone);
    void OnZoneJobFinished(ZoneController zone);
    void OnShowStarted(ShowController show);
    void OnShowEnded(ShowController show);
    /// <summary>
    /// Carries no amount; the implementation takes it as a cue to look for a tutorial.
    /// </summary>
    void OnMoneyAdded();
    /// <summary>
    /// Unlike OnZoneBuilt, this can start a tutorial as well as inform a running one.
    /// </summary>
    void OnMainZoneBuilt(KesZoneController zone);
}
