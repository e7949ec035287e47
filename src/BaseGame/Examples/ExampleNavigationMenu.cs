/*
 * Forwards its two buttons to the example UI system, which opens the gacha or the sales screen.
 * The system arrives by injection, the click handlers are attached and detached by the
 * subscription methods, and showing or hiding only changes the opacity.
 */
using Brantol.Core.Game.UI;
using Brantol.Engine.Tweening;
using Brantol.Engine.UI;

namespace Brantol.Game.UI.Menus;

/// <summary>Leads to the other example screens.</summary>
public sealed class ExampleNavigationMenu : PlainMenu
{
    private const float ANIMATIONS_DURATION = 0.2f;

    private ExampleUISystem? _uiSystem;

    public required Button GachaButton { get; init; }

    public required Button SalesButton { get; init; }

    protected override void SubscribeToEventsInternal()
    {
        GachaButton.Clicked += OnGachaButtonClicked;
        SalesButton.Clicked += OnSalesButtonClicked;
    }

    /// <summary>
    /// Must mirror the subscriptions above, or a button would call its handler twice after the next
    /// subscribe.
    /// </summary>
    protected override void UnSubscribeToEventsInternal()
    {
        GachaButton.Clicked -= OnGachaButtonClicked;
        SalesButton.Clicked -= OnSalesButtonClicked;
    }

    protected override Sequence ShowInternal() => UIAnimations.FadeIn(CanvasGroup, ANIMATIONS_DURATION);

    protected override Sequence HideInternal() => UIAnimations.FadeOut(CanvasGroup, ANIMATIONS_DURATION);

    protected override void ShowInstantlyInternal() => CanvasGroup.Alpha = 1;

    protected override void HideInstantlyInternal() => CanvasGroup.Alpha = 0;

    /// <summary>
    /// With any other UISystem the cast gives null, and the buttons then do nothing.
    /// </summary>
    [Inject]
    private void InjectDependencies(UISystem uiSystem) => _uiSystem = uiSystem as ExampleUISystem;

    private void OnGachaButtonClicked() => _uiSystem?.ShowGachaMenu();

    private void OnSalesButtonClicked() => _uiSystem?.ShowSalesMenu();
}
