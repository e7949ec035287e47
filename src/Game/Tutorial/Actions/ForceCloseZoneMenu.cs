/*
 * Locks the input to a name that no node bears, hides the menu, and finishes only in the
 * completion callback.
 */
using Brantol.Engine.Tweening;
using Brantol.Kes.Game.UI.Menus.Zone;
using Brantol.Kes.Modules.Select;

namespace Brantol.Kes.Game.Tutorial.Actions;

/// <summary>Closes the zone screen with the input blocked, and finishes when it has gone.</summary>
public sealed class ForceCloseZoneMenu : TutorialAction
{
    [Inject] private readonly ZoneMenuController _zoneMenu = null!;
    [Inject] private readonly ISelectService _selectService = null!;

    protected override bool TakesTime => true;

    protected override void Act()
    {
        // Kept so that the callback can put back the filter that was in force, instead of lifting
        // a lock set earlier.
        var previousFilter = _selectService.ObjectNameFilter;
        _selectService.Lock(InputAction.LockAllName);
        _zoneMenu.HideMenu().OnComplete(() =>
        {
            _selectService.Lock(previousFilter);
            Finish();
        });
    }
}
