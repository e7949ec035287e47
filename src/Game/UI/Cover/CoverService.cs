/*
 * Fades one full-view image in and out, in black or white. Both show methods share ShowCover, and
 * the caller's callback runs when the fade completes.
 */
using Brantol.Core.Game.UI;
using Brantol.Engine.Tweening;
using Brantol.Engine.UI;

namespace Brantol.Kes.Game.UI.Cover;

/// <summary>Owns the image that lies over everything.</summary>
public sealed class CoverService : ICoverService
{
    private static readonly Color BlackColor = Color.Hex(0x05050f);

    private readonly CanvasGroup _cover;
    private readonly Image _coverImage;

    public CoverService(CanvasGroup cover, Image coverImage)
    {
        (_cover, _coverImage) = (cover, coverImage);
        // The cover starts transparent and inactive, whatever state the scene left it in.
        cover.Alpha = 0;
        cover.Node.SetActive(false);
    }

    public void ShowBlackCover(float duration, Action? onFinished = null) => ShowCover(BlackColor, duration, onFinished);

    public void ShowWhiteCover(float duration, Action? onFinished = null) => ShowCover(Color.White, duration, onFinished);

    public void HideCover(float duration, Action? onFinished = null) =>
        UIAnimations.FadeOut(_cover, duration).OnComplete(onFinished);

    /// <summary>
    /// Colour and zero alpha are set before the node is activated, so the cover can't appear for a
    /// moment in its last colour or at full strength.
    /// </summary>
    private void ShowCover(Color color, float duration, Action? onFinished)
    {
        (_coverImage.Color, _cover.Alpha) = (color, 0);
        _cover.Node.SetActive(true);
        UIAnimations.FadeIn(_cover, duration).OnComplete(onFinished);
    }
}
