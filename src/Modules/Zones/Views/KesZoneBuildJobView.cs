/*
 * Shows a build's name, progress and remaining time at an anchor on the zone. The pool turns the
 * anchor on through Initialize and off through Dispose. In between, BindTo picks the zone and the
 * anchor's target, and Show and Hide switch the node.
 */
using Brantol.Engine.Tweening;
using Brantol.Engine.UI;
using Brantol.Utils;
using Brantol.Zones;
using Brantol.Zones.Secondary;

namespace Brantol.Kes.Modules.Zones;

/// <summary>The widget that hovers over a zone while it is being built.</summary>
public sealed class KesZoneBuildJobView : Component, IZoneBuildJobView
{
    private const float HideDuration = 0.2f;

    private WorldAnchor _anchor = null!;
    /// <summary>
    /// The whole second last written. BindTo clears it, so a new zone's first time is written even
    /// if the previous zone stopped on the same number.
    /// </summary>
    private int? _secondsShown;

    public required Label NameLabel { get; init; }
    public required Label RemainingTimeLabel { get; init; }
    public required Slider ProgressSlider { get; init; }

    public ZoneController? Zone => KesZone;
    public KesZoneController? KesZone { get; private set; }

    public void Initialize() => _anchor.Enabled = true;

    public void Dispose() => _anchor.Enabled = false;

    public void BindTo(ZoneController zone)
    {
        KesZone = (KesZoneController)zone;
        NameLabel.Text = KesZone.Name;
        _anchor.Target = KesZone.View.BuildIndicatorPivot ?? KesZone.View.Node;
        _secondsShown = null;
    }

    public void ShowProgress(float progress) => ProgressSlider.Value = progress;

    public void ShowRemainingTime(float seconds)
    {
        // This comes every frame, and the text changes once a second.
        if (_secondsShown == (int)seconds) return;

        _secondsShown = (int)seconds;
        RemainingTimeLabel.Text = seconds.ToShortReadableTime();
    }

    public void ShowSpeed(int speedLevel) { }

    public void Show()
    {
        // A hide still shrinking would otherwise run on and deactivate the node just shown; the
        // scale it had reached is then undone.
        Node.KillTweens();
        Node.LocalScale = Vector3.One;
        Node.SetActive(true);
    }

    public void Hide()
    {
        KesZone = null;
        Node.TweenScale(0, HideDuration).OnComplete(() => Node.SetActive(false));
    }

    protected override void OnAdded() => _anchor = Node.Add(new WorldAnchor { Enabled = false });
}
