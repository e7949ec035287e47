using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Game.UI.Menus.Zone;

/// <summary>What the player can buy and dismiss in the zone menu.</summary>
public interface IZoneMenuEventsListener
{
    void OnZoneElementUpgradeButtonClicked(KesZoneController childElement, bool showMoneyAlert);

    void OnZoneHireWorkerButtonClicked(KesZoneController zone);

    void OnZoneFireWorkerButtonClicked(KesZoneController zone);
}
