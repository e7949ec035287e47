using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Game.UI.Menus.Stats;

/// <summary>What the player does on the list of rooms and crews.</summary>
public interface IStatsMenuEventListener
{
    void OnSeeZoneButtonCliked(KesZoneController zone, bool showEmployeesTab);

    void OnEmployeePayButtonClicked();
}
