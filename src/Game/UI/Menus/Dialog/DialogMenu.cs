/*
 * Types out the presenter's lines on a panel that fades in and out. SetDialog only stores a line;
 * StartLine puts it on screen, called from PostShow when the panel opens and from the middle of
 * ChangeLine when it is open already. A tap completes the line being typed or, if it is complete,
 * tells the listener that it was dismissed. The fade between lines and the typing are separate
 * sequences, and PreHide kills both before the panel goes.
 */
using Brantol.Core.Game.UI;
using Brantol.Engine.Tweening;
using Brantol.Engine.UI;

namespace Brantol.Kes.Game.UI.Menus.Dialog;

/// <summary>The presenter and her speech panel, which types out a line at a time. Only its controller closes it.</summary>
public sealed class DialogMenu : PlainMenu
{
    private const string TweenId = "UI";
    private const float StepDuration = 0.2f;
    /// <summary>
    /// ShowInternal passes these two positions as they are. HideInternal passes 0 and their
    /// difference, -100 - 108 = -208.
    /// </summary>
    private const float HiddenY = -100;
    private const float ShownY = 108;

    private IDialogMenuEventsListener? _listener;
    private Sequence? _transitionSequence;
    private Sequence? _lineSequence;
    private string _currentText = "";
    private EDialogFace _currentFace;
    private bool _isPlayingLine;
    private bool _interactable;

    public required int CharactersPerSecond { get; init; }
    public required CanvasGroup BackgroundContainer { get; init; }
    public required Button BackgroundButton { get; init; }
    public required Node NextMessageArrow { get; init; }
    public required CanvasGroup MessageContainer { get; init; }
    public required CanvasGroup LabelCanvasGroup { get; init; }
    public required Label MessageLabel { get; init; }
    public required CanvasGroup RenderCanvasGroup { get; init; }
    public BackgroundParallax[] Parallax { get; init; } = [];
    public DialogCharacterRender? CharacterDisplayer { get; init; }

    /// <summary>True while a line fades out and the next has not begun.</summary>
    public bool IsChangingLine { get; private set; }

    public void SetListener(IDialogMenuEventsListener listener) => _listener = listener;

    /// <summary>
    /// Nothing on screen changes yet, which lets ChangeLine fade the old text out first. StartLine
    /// reads these fields when it runs, so of two lines set during one fade only the later is
    /// typed.
    /// </summary>
    public void SetDialog(DialogData dialogData) =>
        (_currentText, _currentFace) = (Texts.Get(dialogData.messageKey, dialogData.messageSheet), dialogData.face);

    public void ShowFace() => CharacterDisplayer?.Show(_currentFace);

    /// <summary>Fades the line on the panel into the one last set.</summary>
    public void ChangeLine()
    {
        // Taps are ignored from here until StartLine clears the flag, 0.2 seconds later. A
        // transition still running is killed before the new one is made, so that two fades do not
        // drive the label's alpha at once.
        IsChangingLine = true;
        _transitionSequence?.Kill();
        _transitionSequence = NewSequence()
            .Append(LabelCanvasGroup.TweenAlpha(0, StepDuration))
            .AppendCallback(StartLine)
            .Append(LabelCanvasGroup.TweenAlpha(1, StepDuration));
    }

    public override void OnCloseButtonClicked() { }

    protected override void InitializeInternal()
    {
        foreach (var parallax in Parallax) parallax.Initialize();
    }

    protected override void SubscribeToEventsInternal() => BackgroundButton.Clicked += OnContinueButtonClicked;

    protected override void UnSubscribeToEventsInternal() => BackgroundButton.Clicked -= OnContinueButtonClicked;

    /// <summary>
    /// Four steps of 0.2 seconds in a row, the second an empty wait, so opening takes 0.8 seconds.
    /// Closing has three, 0.6 seconds, and takes the background away last.
    /// </summary>
    protected override Sequence ShowInternal() => NewSequence()
        .Append(UIAnimations.FadeIn(BackgroundContainer, StepDuration))
        .AppendInterval(StepDuration)
        .Append(UIAnimations.FadeIn(RenderCanvasGroup, StepDuration))
        .Append(UIAnimations.AppearVertical(MessageContainer, HiddenY, ShownY, StepDuration));

    protected override Sequence HideInternal() => NewSequence()
        .Append(UIAnimations.FadeOut(RenderCanvasGroup, StepDuration))
        .Append(UIAnimations.DisappearVertical(MessageContainer, 0, HiddenY - ShownY, StepDuration))
        .Append(UIAnimations.FadeOut(BackgroundContainer, StepDuration));

    /// <summary>
    /// Builds the animated sequence and jumps to its end, so the instant way leaves the panel in
    /// the same state as the slow one.
    /// </summary>
    protected override void ShowInstantlyInternal() => ShowInternal().Complete(withCallbacks: true);

    protected override void HideInstantlyInternal() => HideInternal().Complete(withCallbacks: true);

    protected override void PreShow()
    {
        _interactable = false;
        MessageLabel.Text = "";
        // PreHide may have killed a fade between lines halfway, with the label still partly
        // transparent. Without this the next dialog would type its first line at that alpha.
        LabelCanvasGroup.Alpha = 1;
        NextMessageArrow.SetActive(false);
        CharacterDisplayer?.PreShow();
        foreach (var parallax in Parallax) parallax.ShowInstantly();
    }

    protected override void PostShow()
    {
        // The first line waits for the panel to be open, and taps count only after it has begun;
        // before that there is no line to complete or dismiss.
        StartLine();
        _interactable = true;
    }

    protected override void PreHide()
    {
        _interactable = false;
        _transitionSequence?.Kill();
        _lineSequence?.Kill();
    }

    protected override void PostHide()
    {
        CharacterDisplayer?.Hide();
        foreach (var parallax in Parallax) parallax.HideInstantly();
    }

    protected override void TickInternal(float deltaTime)
    {
        foreach (var parallax in Parallax) parallax.Tick(deltaTime);
    }

    private Sequence NewSequence() => Tween.Sequence().WithTarget(this).WithId(TweenId);

    private void StartLine()
    {
        // A line still being typed is completed with its callbacks, so the listener hears of its
        // end before the next one begins. Those callbacks show the arrow and clear _isPlayingLine,
        // so this must come before the lines below set both for the new line.
        _lineSequence?.Complete(withCallbacks: true);
        NextMessageArrow.SetActive(false);
        ShowFace();
        (MessageLabel.Text, MessageLabel.VisibleCharacters) = (_currentText, 0);
        (_isPlayingLine, IsChangingLine) = (true, false);
        // Counted after the text is set, because the length is the label's own. Length divided by
        // speed gives an even pace: 45 characters at 30 per second take 1.5 seconds, where integer
        // division would give 1.
        var length = MessageLabel.CharacterCount;
        _lineSequence = NewSequence()
            .Append(MessageLabel.TweenVisibleCharacters(length, (float)length / CharactersPerSecond).WithEase(Ease.Linear))
            .AppendCallback(() =>
            {
                // The arrow and the flag are settled before the listener is told, so a listener
                // that asks for the next line at once finds this one complete.
                NextMessageArrow.SetActive(true);
                _isPlayingLine = false;
                _listener?.OnDialogLineFinishedDisplaying();
            });
    }

    private void OnContinueButtonClicked()
    {
        // The second half of a double click must not dismiss a line that nobody has seen yet.
        if (!_interactable || IsChangingLine) return;

        // Completing runs the callback at the end of the line, so the listener gets the finished
        // call from this tap and the dismissed call only from a later one.
        if (_isPlayingLine && _lineSequence is { IsActive: true }) _lineSequence.Complete(withCallbacks: true);
        else _listener?.OnDialogLineDismissed();
    }
}
