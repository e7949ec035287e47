/*
 * Lays tabs end to end and slides them left, sending each one to the back once it has left.
 * SetTabs only stores the tabs, so Refresh must follow it, and again when widths change, to place
 * them and sum their widths. Tick relies on that sum.
 */
using Brantol.Engine.Tweening;
using Brantol.Engine.UI;

namespace Brantol.Kes.Game.UI;

/// <summary>Moves a row of tabs leftwards in an endless loop. The tabs are anchored by their left edges.</summary>
public sealed class RectMarquee : UiComponent
{
    public const float MARQUEE_SPEED = 60;

    private UiNode[] _marqueeTabs = [];
    private float _totalX;

    public required CanvasGroup Canvas { get; init; }

    public void SetTabs(IEnumerable<UiNode> tabs) => _marqueeTabs = [.. tabs];

    public void Refresh()
    {
        Ui.SettleLayout();
        _totalX = 0;
        foreach (var tab in _marqueeTabs)
        {
            tab.AnchoredPosition = tab.AnchoredPosition with { X = _totalX };
            _totalX += tab.Width;
        }
    }

    public void Show() => Canvas.TweenAlpha(1, 0.2f);

    public void Hide()
    {
        // A fade from Show that is still running would raise the alpha again.
        Tween.KillAll(Canvas);
        Canvas.Alpha = 0;
    }

    public void Tick(float deltaTime)
    {
        if (!Node.ActiveInHierarchy) return;

        foreach (var tab in _marqueeTabs)
        {
            var x = tab.AnchoredPosition.X - MARQUEE_SPEED * deltaTime;
            // Adding the total keeps the overshoot, so the gaps stay even: with width 100 and
            // total 600, -101 becomes 499.
            tab.AnchoredPosition = tab.AnchoredPosition with { X = x < -tab.Width ? x + _totalX : x };
        }
    }
}
