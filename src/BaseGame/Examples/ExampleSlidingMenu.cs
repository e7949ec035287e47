using Brantol.Core.Game.UI;
using Brantol.Engine.Tweening;

namespace Brantol.Core;

/// <summary>An example screen that rises as it fades in, and sinks as it fades out.</summary>
public abstract class ExampleSlidingMenu : PlainMenu
{
    private const float Drop = -200;
    private const float Duration = 0.2f;

    protected override Sequence ShowInternal() => UIAnimations.AppearVertical(CanvasGroup, Drop, 0, Duration);

    protected override Sequence HideInternal() => UIAnimations.DisappearVertical(CanvasGroup, 0, Drop, Duration);

    protected override void ShowInstantlyInternal() => CanvasGroup.Alpha = 1;

    protected override void HideInstantlyInternal() => CanvasGroup.Alpha = 0;
}
