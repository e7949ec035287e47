using Brantol.Kes.Game.Models;

namespace Brantol.Kes.Game.UI.Popups.RotatingEvent;

/// <summary>Shows the recap of a finished event, and notes that it did.</summary>
public sealed class RotatingEventRecapPopupController : MenuController<RotatingEventRecapPopup>
{
    /// <summary>The preference with the id of the last event that was recapped.</summary>
    public const string LAST_ROTATING_EVENT_ID = "LAST_ROTATING_EVENT_ID";

    [Inject] private readonly KesUserModel _userModel = null!;

    /// <summary>False until the game has started.</summary>
    public bool canShowMenu { get; set; }

    public void TryToShowMenu()
    {
        if (!canShowMenu) return;

        Preferences.SetString(LAST_ROTATING_EVENT_ID, _userModel.rotating_event_id);
        ShowMenu();
    }
}
