/*
 * Gives screens their common sound, animation and header handling. Showing and hiding play a sound
 * and run MenuAnimation inside one sequence kept per screen. When ShowHeader is set, the header is
 * lifted before the screen shows and reset after it has hidden. Subclasses that override these
 * methods must call the base, or they lose that part.
 */
using Brantol.Core.Audio;
using Brantol.Core.Game.UI;
using Brantol.Engine.Tweening;
using Brantol.Engine.UI;
using Brantol.Kes.Modules.Camera;

namespace Brantol.Kes.Game.UI;

/// <summary>A screen of the game: it sounds and animates as it comes and goes, and may keep the header above it.</summary>
public abstract class KesMenu : Menu
{
    public const string APPEAR_SOUND = "popup_appear";
    public const string DISAPPEAR_SOUND = "popup_disappear";

    [Inject] private readonly KesUISystem _uiSystem = null!;
    [Inject] private readonly ISoundService _soundService = null!;
    [Inject] private readonly ICameraService _cameraService = null!;

    private Sequence? _sequence;

    public required MenuAnimation MenuAnimation { get; init; }

    /// <summary>Whether the header is lifted over it.</summary>
    public bool ShowHeader { get; init; }

    /// <summary>Whether it fills the window, so that the world and the main menu need not be drawn.</summary>
    public bool HideCamera { get; init; }

    protected KesUISystem UiSystem => _uiSystem;
    protected ISoundService SoundService => _soundService;
    protected ICameraService CameraService => _cameraService;

    protected override void InitializeInternal() => MenuAnimation.Initialize();

    protected override void DisposeInternal() => MenuAnimation.Dispose();

    protected override void SubscribeToEventsInternal() { }

    protected override void UnSubscribeToEventsInternal() { }

    protected override Sequence ShowInternal()
    {
        SoundService.PlaySound(APPEAR_SOUND);
        // Alpha is restored because HideInstantlyInternal leaves it at 0, and the screen would
        // then animate unseen.
        CanvasGroup.Alpha = 1;
        return NextSequence().Append(MenuAnimation.Show());
    }

    protected override Sequence HideInternal()
    {
        SoundService.PlaySound(DISAPPEAR_SOUND);
        return NextSequence().Append(MenuAnimation.Hide());
    }

    protected override void ShowInstantlyInternal()
    {
        Node.SetActive(true);
        CanvasGroup.Alpha = 1;
    }

    protected override void HideInstantlyInternal()
    {
        Node.SetActive(false);
        CanvasGroup.Alpha = 0;
    }

    protected override void PreShow() => LiftHeader();

    /// <summary>
    /// The header is lifted again on focus, since a screen that lay on top may have moved it or
    /// reset its order on closing.
    /// </summary>
    protected override void GainFocusInternal() => LiftHeader();

    protected override void PostHide()
    {
        if (ShowHeader) UiSystem.KesHeader.ResetSortingLayer();
    }

    private void LiftHeader()
    {
        // One above this screen: at order 100 the header goes to 101.
        if (ShowHeader) UiSystem.KesHeader.ChangeSortingOrder(SortingOrder + 1);
    }

    private Sequence NextSequence()
    {
        // A show still running is completed before a hide starts, and the other way round, so the
        // two never animate together and callbacks waiting for the first still run.
        _sequence?.Complete(withCallbacks: true);
        return _sequence = Tween.Sequence().WithTarget(this);
    }
}
