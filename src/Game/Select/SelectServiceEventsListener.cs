/*
 * Turns a tapped scene node into an action by way of its zone view and that zone's template. The
 * template type separates the show store, which opens its menu, from other zones, which are passed
 * on only if they can be built. Nodes without a zone view or a known template do nothing.
 */
using Brantol.Kes.Game.Models;
using Brantol.Kes.Game.UI.Menus.ShowStore;
using Brantol.Kes.Modules.Select;
using Brantol.Kes.Modules.Zones;
using Brantol.Zones.Primary;
using Brantol.Zones.Secondary;

namespace Brantol.Kes.Game.Select;

/// <summary>Decides what a tap on the studio opens.</summary>
public sealed class SelectServiceEventsListener : ISelectServiceEventsListener
{
    public const float TIME_BETWEEN_TOUCHS = 0.1f;
    public const string SHOW_STORE_TYPE = "ShowStore";

    [Inject] private readonly IZonesEventsListenerProxy _zoneEventsListener = null!;
    [Inject] private readonly IZonesSystem _zonesSystem = null!;
    [Inject] private readonly ShowStoreMenuController _storeMenuController = null!;
    [Inject] private readonly KesGameStaticModel _gameStaticModel = null!;

    private double _lastTouch;

    public void OnSceneObjectSelected(Node sceneObject)
    {
        // An ignored tap does not renew the wait. After one accepted at 10.00, a tap at 10.05 is
        // dropped and one at 10.12 passes.
        if (Frame.Time < _lastTouch + TIME_BETWEEN_TOUCHS) return;

        // Stamped before the zone is looked up, so a tap that hits no zone also starts the wait.
        _lastTouch = Frame.Time;
        if (sceneObject.Get<IZoneView>() is not { } view) return;
        if (!_gameStaticModel.zones.TryGetValue(view.TemplateId, out var template)) return;

        if (template.zoneType == SHOW_STORE_TYPE) _storeMenuController.ShowMenu();
        else if (_zonesSystem.Find(view.Id) is KesZoneController { CanBuild: true } zone) _zoneEventsListener.OnZoneClicked(zone);
    }
}
