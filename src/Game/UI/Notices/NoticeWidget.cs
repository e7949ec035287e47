using Brantol.Engine.Tweening;
using Brantol.Engine.UI;
using Brantol.Kes.Modules.Save;

namespace Brantol.Kes.Game.UI;

/// <summary>
/// A passing word to the player over every screen: once when the save file stops being written and once when it is written
/// again, and why a button that looks grey refused a press.
/// </summary>
public sealed class NoticeWidget : UiComponent
{
    public const string NotKeptKey = "UI_SAVE_NOT_KEPT";
    public const string KeptAgainKey = "UI_SAVE_KEPT_AGAIN";

    private const float FadeDuration = 0.3f;
    private const float Stay = 6;

    [Inject] private readonly ISaveService _saveService = null!;

    private bool _toldKept = true;
    private Sequence? _sequence;

    public required CanvasGroup CanvasGroup { get; init; }
    public required Label Message { get; init; }
    public required Image Background { get; init; }
    public required Color WarningColor { get; init; }
    public required Color GoodColor { get; init; }

    /// <summary>The key of the notice on screen, if any.</summary>
    public string? Showing { get; private set; }

    public void Tick()
    {
        if (_saveService.IsLocalCopyKept == _toldKept) return;

        _toldKept = _saveService.IsLocalCopyKept;
        Tell(_toldKept ? KeptAgainKey : NotKeptKey, isWarning: !_toldKept);
    }

    /// <summary>Shows the text of a key for a few seconds, in place of any notice on screen.</summary>
    public void Tell(string key, bool isWarning = true) => Say(key, Texts.Get(key), isWarning);

    /// <summary>Shows a text already written, under the key that it was written from.</summary>
    public void Say(string key, string text, bool isWarning = true)
    {
        (Showing, Message.Text, Background.Color) = (key, text, isWarning ? WarningColor : GoodColor);
        Node.SetActive(true);
        CanvasGroup.Alpha = 0;
        _sequence?.Kill();
        _sequence = Tween.Sequence().WithTarget(this)
            .Append(CanvasGroup.TweenAlpha(1, FadeDuration))
            .AppendInterval(Stay)
            .Append(CanvasGroup.TweenAlpha(0, FadeDuration))
            .AppendCallback(() =>
            {
                Showing = null;
                Node.SetActive(false);
            });
    }
}
