/*
 * Queues finished zones and shows a banner for each in turn. KesMainMenu adds zones and calls
 * TryDequeueAlert when the screen is clear; ShowAlert then plays a sound, locks input and camera,
 * slides the banner in, holds it and fades it out. Close undoes the locks, the gameplay listener
 * is told, and completion tries the next zone. _showing stops a second banner from being dequeued
 * over the first, and a running tutorial holds the queue back and keeps its own locks.
 */
using Brantol.Core.Audio;
using Brantol.Core.Game.UI;
using Brantol.Engine.Tweening;
using Brantol.Engine.UI;
using Brantol.Kes.Game.Events.Primary;
using Brantol.Kes.Game.Tutorial.Actions;
using Brantol.Kes.Modules.Camera;
using Brantol.Kes.Modules.Select;
using Brantol.Kes.Modules.Sounds;
using Brantol.Kes.Modules.Tutorial.Primary;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Game.UI;

/// <summary>Announces finished rooms one at a time, holding the camera on each and every tap off.</summary>
public sealed class ZoneBuiltAlertWidget : UiComponent
{
    private const float FadeDuration = 0.2f;
    /// <summary>
    /// With a fade of 0.2 at either end, a banner takes 0.2 + 2 + 0.2 = 2.4 in all.
    /// </summary>
    private const float Stay = 2;

    [Inject] private readonly ICameraService _cameraService = null!;
    [Inject] private readonly ISelectService _selectService = null!;
    [Inject] private readonly ISoundService _soundService = null!;
    [Inject] private readonly IGameplayEventsListener _gameplayEventsListener = null!;
    [Inject] private readonly ITutorialService _tutorialService = null!;

    private readonly Queue<KesZoneController> _alertQueue = [];
    private Sequence? _sequence;
    private bool _showing;

    public required CanvasGroup CanvasGroup { get; init; }
    public required Label ZoneName { get; init; }

    public void Initialize() => _showing = false;

    public void Dispose()
    {
        // Emptied first, so that no further banner can follow. A banner cut short never reaches
        // its own closing step, so Close is called here to release the input and camera.
        _alertQueue.Clear();
        _sequence?.Kill();
        if (_showing) Close();
    }

    public void AddAlert(KesZoneController zone) => _alertQueue.Enqueue(zone);

    public bool TryDequeueAlert()
    {
        // False means that nothing was started. Zones held back by a tutorial or a banner stay in
        // the queue for a later call.
        if (_alertQueue.Count == 0 || _showing || _tutorialService.IsAnyTutorialRunning) return false;

        ShowAlert(_alertQueue.Dequeue(), () => TryDequeueAlert());
        return true;
    }

    /// <summary>
    /// Starts at once, without the checks in TryDequeueAlert, and kills a sequence still under way.
    /// Alpha is set to 0 before the node is activated, so the banner does not flash up before it
    /// slides in.
    /// </summary>
    public void ShowAlert(KesZoneController zone, Action? onComplete)
    {
        (_showing, ZoneName.Text, CanvasGroup.Alpha) = (true, zone.Name, 0);
        Node.SetActive(true);
        _sequence?.Kill();
        _sequence = Tween.Sequence().WithTarget(this)
            .AppendCallback(() =>
            {
                _soundService.PlaySound(KesSounds.MainZoneFinishBuild);
                // The sound and banner still play during a tutorial, but input and camera are left
                // to it.
                if (_tutorialService.IsAnyTutorialRunning) return;

                _selectService.Lock(InputAction.LockAllName);
                SetCameraTarget(zone.View);
            })
            .Append(UIAnimations.AppearHorizontal(CanvasGroup, -0.5f * Screen.Size.X, 0, FadeDuration))
            .AppendInterval(Stay)
            .Append(CanvasGroup.TweenAlpha(0, FadeDuration))
            .AppendCallback(() =>
            {
                // Closes before telling the listener, so the banner's locks are gone by the time
                // it reacts. If it starts a tutorial, the attempt on completion finds that running
                // and leaves the other zones queued.
                Close();
                _gameplayEventsListener.OnMainZoneBuilt(zone);
            })
            .OnComplete(onComplete);
    }

    public void SetCameraTarget(KesZoneView view) => _cameraService.LockOnElement(view.FocusPoint);

    private void Close()
    {
        Node.SetActive(false);
        (CanvasGroup.Alpha, _showing) = (1, false);

        // One that started under the banner has taken the input and the camera over.
        if (_tutorialService.IsAnyTutorialRunning) return;

        // Reached only with no tutorial running, so these release the banner's locks and not a
        // tutorial's.
        _selectService.Unlock();
        _cameraService.Unlock();
    }
}
