/*
 * Opens the zone menu and carries out what its widgets ask for: buying levels for parts and
 * telephones, and hiring or firing workers. Each request acts on the zone first and then refreshes
 * the menu, so the widgets redraw from the changed model.
 */
using Brantol.Core.Audio;
using Brantol.Kes.Game.ResourceFx;
using Brantol.Kes.Modules.Currency;
using Brantol.Kes.Modules.Sounds;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Game.UI.Menus.Zone;

/// <summary>Upgrades a zone's parts, and hires and fires its workers.</summary>
public sealed class ZoneMenuController : MenuController<ZoneMenu>, IZoneMenuEventsListener
{
    [Inject] private readonly IResourcesEffectsService _resourcesEffectsService = null!;
    [Inject] private readonly IKesCurrencyController _currencyController = null!;
    [Inject] private readonly ISoundService _soundService = null!;

    /// <summary>A zone without parts has nothing to show, and opens nothing.</summary>
    public void Show(KesZoneController zone, bool showEmployeesTab)
    {
        if (zone.Hierarchy.Children.Count == 0 || UiSystem.MenusStack.Contains(Menu)) return;

        // The zone and the tab choice must be in place before ShowMenu, as the menu reads both
        // while opening.
        Menu.SetData(zone);
        Menu.ForceEmployeesTab = showEmployeesTab;
        ShowMenu();
    }

    public void OnZoneElementUpgradeButtonClicked(KesZoneController childElement, bool showMoneyAlert)
    {
        // A failed purchase ends here, with no sound and no refresh.
        if (!childElement.TryBuyNextLevel(_currencyController, showMoneyAlert)) return;

        var (model, level) = (childElement.Model, childElement.Model.Level);
        // The level is read after the purchase, so 1 means that the part was just built.
        if (level == 1)
        {
            _soundService.PlaySound(KesSounds.SubZoneBuilt);
            _resourcesEffectsService.ShowBuildExplosion(childElement.View.FocusPoint.Position);
        }

        // Compares the new level with the one before: energy going from 2 to 3 plays the sound, 3
        // to 3 does not. A part just built can play both sounds.
        if (model.GetEnergyGenerated(level) > model.GetEnergyGenerated(level - 1))
            _soundService.PlaySound(KesSounds.RandomEnergyUpgraded);
        Menu.Refresh();
    }

    public void OnZoneHireWorkerButtonClicked(KesZoneController zone)
    {
        zone.Workers.HireWorker(associateWithZone: true);
        // Also updates the mark on the staff button, which depends on the number of workers.
        Menu.Refresh();
    }

    public void OnZoneFireWorkerButtonClicked(KesZoneController zone)
    {
        zone.Workers.FireWorker();
        Menu.Refresh();
    }
}
