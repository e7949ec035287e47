/*
 * Fades in while moving down and fades out while moving up: with Y at 50, a show runs from 150 to
 * 50 and a hide from 50 to 150.
 */
using Brantol.Core.Game.UI;
using Brantol.Engine.Tweening;

namespace Game.Scripts.UI.Menus;

/// <summary>A heads-up screen that drops into place.</summary>
public sealed class ExampleMainMenu : PlainMenu
{
    private const float ANIMATIONS_DURATION = 0.2f;
    private const float Rise = 100;

    private float Y => Rect.AnchoredPosition.Y;

    protected override Sequence ShowInternal() => UIAnimations.AppearVertical(CanvasGroup, Y + Rise, Y, ANIMATIONS_DURATION);

    protected override Sequence HideInternal() => UIAnimations.DisappearVertical(CanvasGroup, Y, Y + Rise, ANIMATIONS_DURATION);

    /// <summary>
    /// The instant forms set only the opacity and leave the position alone.
    /// </summary>
    protected override void ShowInstantlyInternal() => CanvasGroup.Alpha = 1;

    protected override void HideInstantlyInternal() => CanvasGroup.Alpha = 0;
}
