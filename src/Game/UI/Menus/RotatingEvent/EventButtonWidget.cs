/*
 * Draws the main menu's event button from the rotating events service. Nothing here ticks, so the
 * caller has to repeat Refresh to move the countdown and to switch the button on at the start.
 * With no event ready the whole node is hidden and the rest is skipped.
 */
using Brantol.Assets;
using Brantol.Engine.Rendering;
using Brantol.Engine.UI;
using Brantol.Kes.Game.RotatingEvents;
using Brantol.Utils;

namespace Brantol.Kes.Game.UI.Menus.RotatingEvent;

/// <summary>The main menu's event button. It counts down to the event's start, and can be pressed from then to its end.</summary>
public sealed class EventButtonWidget : UiComponent
{
    [Inject] private readonly RotatingEventsService _rotatingEventsService = null!;
    [Inject] private readonly IAssetProvider _assetProvider = null!;

    /// <summary>
    /// The event whose icon and name are on the button; null until the first one is shown.
    /// </summary>
    private RotatingEventController? _shownEvent;

    public required KesButtonBase Button { get; init; }
    public required Label EventName { get; init; }
    public required Label TimeLabel { get; init; }
    public required Label TimeLeftLabel { get; init; }
    public required Image Icon { get; init; }

    public void Refresh()
    {
        var controller = _rotatingEventsService.isEventReadyToShow ? _rotatingEventsService.eventController : null;
        Node.SetActive(controller is not null);
        if (controller is null) return;

        // Icon and name change only with the event, so repeated calls skip the asset lookup.
        if (controller != _shownEvent)
        {
            _shownEvent = controller;
            Icon.Sprite = _assetProvider.ProvideResourceByName<Sprite>(controller.Model.template.iconWidget);
            EventName.Text = controller.Model.Name;
        }

        // Read once, so that the button, the caption and the choice between time to finish and
        // time to start agree within one call.
        var isActive = controller.isActive;
        Button.interactable = isActive;
        TimeLabel.Text = Texts.Get(isActive ? "UI_ENDS_IN" : "UI_STARTS_IN");
        TimeLeftLabel.Text = (isActive ? controller.timeToFinish : controller.timeToStart).ToShortReadableTime(maxTimeUnits: 2);
    }
}
