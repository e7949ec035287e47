/*
 * Lights or clears a notification on a button, depending on whether the city system allows the
 * level after the loaded city's, and opens the evolution menu on a click. Setting up and disposing
 * both leave the notification off. The widget doesn't call Refresh itself, so its owner has to do
 * so for the notification to follow the game.
 */
using Brantol.Core.Game.UI;
using Brantol.Kes.Modules.City;

namespace Brantol.Kes.Game.UI.Menus.Evolution;

/// <summary>The main menu's cities button, which calls for attention while the next city can be unlocked.</summary>
public sealed class EvolutionButtonWidget : BaseWidget
{
    [Inject] private readonly KesUISystem _uiSystem = null!;
    [Inject] private readonly ICitySystem _citySystem = null!;

    public required KesButtonBase Button { get; init; }
    public Color BackgroundColor { get; init; } = Color.White;

    public void Refresh()
    {
        // With no city loaded the pattern fails and the notification goes off. With a city of
        // level 3 loaded, the question is whether level 4 can be unlocked.
        var canGrow = _citySystem.CurrentLoadedCity is { } city && _citySystem.CanUnlockCity(city.Model.level + 1);
        if (canGrow) Button.SetNotificationOn();
        else Button.SetNotificationOff();
    }

    protected override void InitializeInternal()
    {
        Button.SetColorBackground(BackgroundColor);
        Button.SetNotificationOff();
    }

    protected override void DisposeInternal() => Button.SetNotificationOff();

    protected override void SubscribeToEventsInternal() => Button.onClick += OnButtonClicked;

    protected override void UnSubscribeToEventsInternal() => Button.onClick -= OnButtonClicked;

    private void OnButtonClicked() => _uiSystem.evolutionMenuController.ShowMenu();
}
