/*
 * Covers the switch to the game scene with a progress bar and changing tips. The enter button
 * hands this screen to the kernel as the cover, and OnUpdate then copies the scene's load progress
 * to the bar and counts the time between tips. InitializeInternal must run first, since it looks
 * up the scene whose progress is read. The show and hide animations share the same scaling
 * helpers.
 */
using Brantol.Core;
using Brantol.Core.Game.UI;
using Brantol.Core.Server;
using Brantol.Engine.Tweening;
using Brantol.Engine.UI;

namespace Brantol.Game;

/// <summary>The title screen, which shows tips while it covers the first switch to the game scene.</summary>
public sealed class SplashScreen : LoadingScreen
{
    private const int GameSceneId = 1;
    private const float Duration = 0.2f;

    [Inject] private readonly KernelSettings _kernelSettings = null!;
    [Inject] private readonly UserModel _userModel = null!;

    private SceneModel? _targetScene;
    private float _secondsSinceLastTip;

    public required CanvasGroup ProgressBarArea { get; init; }

    public required CanvasGroup TipArea { get; init; }

    public required Label VersionLabel { get; init; }

    public required Label UserIdLabel { get; init; }

    public required Label TipLabel { get; init; }

    public int TipsCount { get; init; } = 5;

    public float SecondsBetweenTips { get; init; } = 5;

    public void OnEnterButtonClick() => Kernel.EnterScene(GameSceneId, this);

    protected override void OnUpdate()
    {
        // The scene's progress is reset as the switch ends, while the bar is still in view.
        if (_targetScene is not null) Progress = MathF.Max(Progress, _targetScene.loadProgress);

        _secondsSinceLastTip += Frame.Delta;
        if (_secondsSinceLastTip < SecondsBetweenTips) return;

        _secondsSinceLastTip = 0;
        // The text changes between the two animations, while the old tip is scaled away, so the
        // swap is not seen.
        ScaleOut(TipArea, Duration).AppendCallback(PickRandomTip).Append(ScaleIn(TipArea));
    }

    protected override void InitializeInternal()
    {
        _targetScene = _kernelSettings.GetSceneById(GameSceneId);
        UserIdLabel.Text = Secrets.Shorten(_userModel.id_user);
        VersionLabel.Text = App.Version;
        PickRandomTip();
    }

    // Unlike other loading screens, it keeps its progress.
    protected override void PreShow() { }

    /// <summary>
    /// Scaling out in zero time first puts both areas in their hidden state, from which they can
    /// bounce in once the screen has faded in.
    /// </summary>
    protected override Sequence ShowInternal() => ScaleOutAreas(0)
        .Append(UIAnimations.FadeIn(CanvasGroup, Duration))
        .Append(ScaleIn(ProgressBarArea))
        .Append(ScaleIn(TipArea));

    protected override Sequence HideInternal() =>
        ScaleOutAreas(Duration).AppendInterval(Duration).Append(UIAnimations.FadeOut(CanvasGroup, Duration));

    protected override void HideInstantlyInternal()
    {
        CanvasGroup.Alpha = 0;
        // A sequence takes effect as it plays, so it is completed here to reach its end state
        // within this call.
        ScaleOutAreas(0).Complete(withCallbacks: true);
    }

    private static Sequence ScaleIn(CanvasGroup area) => UIAnimations.BouncyScaleIn(area, UIAnimations.Bounciness, Duration);

    private static Sequence ScaleOut(CanvasGroup area, float duration) =>
        UIAnimations.BouncyScaleOut(area, UIAnimations.Bounciness, duration);

    private Sequence ScaleOutAreas(float duration) =>
        Tween.Sequence().Append(ScaleOut(ProgressBarArea, duration)).Join(ScaleOut(TipArea, duration));

    /// <summary>
    /// The + 1 lets the last tip be drawn: a TipsCount of 5 gives UI_TIP_1 to UI_TIP_5. The same
    /// tip may come twice running.
    /// </summary>
    private void PickRandomTip() => TipLabel.Text = Texts.Get($"UI_TIP_{Rng.Range(1, TipsCount + 1)}");
}
