/*
 * Keeps no progress of its own: the bar's value is the progress, set back to zero before a
 * showing, and the kernel is told once the screen is shown.
 */
using Brantol.Engine.UI;

namespace Brantol.Core.Game.UI;

/// <summary>The screen that covers a scene switch and shows its progress.</summary>
public class LoadingScreen : PlainMenu, ILoadingScreen
{
    public required Slider ProgressBar { get; init; }

    public float Progress
    {
        get => ProgressBar.Value;
        set => ProgressBar.Value = value;
    }

    /// <summary>
    /// Null until injection has called InjectKernel, which must happen before PostShow runs.
    /// </summary>
    protected Kernel Kernel { get; private set; } = null!;

    public void AddProgress(float progressDelta) => Progress += progressDelta;

    void ILoadingScreen.Show() => Show();

    void ILoadingScreen.Hide() => Hide();

    protected override void PreShow() => Progress = 0;

    protected override void PostShow() => Kernel.MarksLoadingScreenAsShown();

    protected override void ShowInstantlyInternal() => CanvasGroup.Alpha = 1;

    protected override void HideInstantlyInternal() => CanvasGroup.Alpha = 0;

    [Inject]
    private void InjectKernel(Kernel kernel) => Kernel = kernel;
}
