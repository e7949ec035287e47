namespace Brantol.Kes.Game.UI.Cover;

/// <summary>Fades the whole view to a plain colour and back.</summary>
public interface ICoverService
{
    void ShowBlackCover(float duration, Action? onFinished = null);

    void ShowWhiteCover(float duration, Action? onFinished = null);

    void HideCover(float duration, Action? onFinished = null);
}
