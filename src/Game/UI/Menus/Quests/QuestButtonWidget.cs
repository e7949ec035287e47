/*
 * Asks the quest system at each elapsed second whether a quest is completed, and shows or hides a
 * blinking icon to match. A click opens the quest menu. Setting up and disposing both turn the
 * icon off, which also ends its endless tween.
 */
using brantol.coreserver.controllers;
using Brantol.Core.Game.UI;
using Brantol.Engine.Tweening;
using Brantol.Engine.UI;
using Brantol.Kes.Modules.Quests;
using Brantol.Messaging;

namespace Brantol.Kes.Game.UI.Menus.Quests;

/// <summary>The main menu's way to the quests, which blinks while a reward is waiting.</summary>
public sealed class QuestButtonWidget : BaseWidget
{
    private const float BlinkDuration = 0.5f;

    [Inject] private readonly IMessageBus _messageBus = null!;
    [Inject] private readonly KesUISystem _uiSystem = null!;
    [Inject] private readonly KesQuestSystem _questSystem = null!;

    public required CanvasGroup AlertIcon { get; init; }
    public required KesButtonBase Button { get; init; }

    public void SetAlertActive(bool active)
    {
        // The icon's own active state serves as the memory here. Without this return, the call
        // made each second would restart the blink.
        if (active == AlertIcon.Node.ActiveSelf) return;

        // The old tween goes first, or it could overwrite the opacity set next; each blink then
        // starts fully visible.
        Tween.KillAll(AlertIcon);
        AlertIcon.Alpha = 1;
        AlertIcon.Node.SetActive(active);
        // Half a second out and half a second back make a cycle of one second, repeated until the
        // tween is killed.
        if (active) AlertIcon.TweenAlpha(0, BlinkDuration).WithEase(Ease.InQuad).WithLoops(Tween.Forever, LoopMode.Yoyo);
    }

    protected override void InitializeInternal() => SetAlertActive(false);

    protected override void DisposeInternal() => SetAlertActive(false);

    protected override void SubscribeToEventsInternal()
    {
        _messageBus.Subscribe<ServerTimeController.SecondElapsedEvent>(OnSecondElapsed);
        Button.onClick += OnButtonClicked;
    }

    protected override void UnSubscribeToEventsInternal()
    {
        _messageBus.UnSubscribe<ServerTimeController.SecondElapsedEvent>(OnSecondElapsed);
        Button.onClick -= OnButtonClicked;
    }

    private void OnSecondElapsed(IMessageBusEvent busEvent) => SetAlertActive(_questSystem.IsAnyQuestCompleted());

    private void OnButtonClicked() => _uiSystem.questMenuController.ShowMenu();
}
