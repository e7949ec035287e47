/*
 * Runs single widgets on a fresh WidgetRig per case: a stat display, a scroll view, a marquee,
 * reward particles and a highlight panel. The tests set widget dependencies by hand and do not
 * call the rig's Start. Those that depend on time advance the rig's host, while the marquee is
 * ticked directly.
 */
using Brantol.Engine.UI;
using Brantol.Kes.Game.ResourceFx;
using Brantol.Kes.Game.UI;

namespace Brantol.Tests.Game;

public sealed class WidgetTests : IDisposable
{
    private readonly WidgetRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The second text shows next minus amount with its sign, so 30 to 20 reads -10s. A zero amount
    /// hides the figure, and an unchanged amount hides the change.
    /// </summary>
    [Theory]
    [InlineData(30, 20, true, false, "30s", "-10s")]
    [InlineData(0, 20, true, false, null, "20s")]
    [InlineData(5, 8, false, true, "+5%", "+3%")]
    [InlineData(5, 5, false, false, "+5", null)]
    public void StatShowsItsFigureAndItsChange(
        int amount, int next, bool isTime, bool isPercentage, string? figure, string? change)
    {
        var (now, then) = (Text(), Text());
        var stat = new StatWidget { Icon = _rig.Square("Icon"), Amount = now, NextAmount = then, NextAmountTab = then.Node };

        stat.SetInt(amount, next, isTime, isPercentage);

        Assert.Equal((figure, change), (Shown(now), Shown(then)));

        static string? Shown(Label label) => label.Node.ActiveSelf ? label.Text : null;
    }

    /// <summary>
    /// The window is 100 high, so 500 of content can scroll from 0 to 400. A target in the middle
    /// sits 250 down and needs 250 - 50 = 200; targets near an edge stop at 0 or 400.
    /// </summary>
    [Theory]
    [InlineData(100, 30, 0)]
    [InlineData(500, 0, 200)]
    [InlineData(500, 240, 0)]
    [InlineData(500, -240, 400)]
    public void ScrollsToCentreAsFarAsTheContentAllows(float contentHeight, float targetY, float offset)
    {
        var window = _rig.Square("List").Rect;
        var content = window.AddChild(new UiNode("Content") { SizeDelta = new Vector2(100, contentHeight) });
        var target = content.AddChild(new UiNode("Target") { AnchoredPosition = new Vector2(0, targetY) });
        var view = window.Add(new ScrollView { Content = content });
        view.VerticalPosition = 1;

        view.ScrollToCenter(target);

        Assert.Equal(offset, view.Offset.Y, 0.1f);
        // Content as tall as the window leaves no distance to scroll, and dividing by that zero
        // range would give a value that is not finite.
        Assert.True(float.IsFinite(view.NormalizeScrollDistance(Axis.Vertical, 10)));
    }

    [Fact]
    public void MarqueeLeavesNoGapHoweverLongItRuns()
    {
        var marquee = _rig.Canvas.Add(new RectMarquee { Canvas = _rig.Canvas.Add<CanvasGroup>() });
        UiNode[] tabs = [_rig.Square("A").Rect, _rig.Square("B").Rect, _rig.Square("C").Rect];
        marquee.SetTabs(tabs);
        marquee.Refresh();

        for (var frame = 0; frame < 500; frame++) marquee.Tick(0.07f);

        // Tabs may have swapped places while wrapping round, so they are sorted before the gaps
        // are measured. Each is 100 wide, so neighbours must stay 100 apart, with the leftmost at
        // most one width past zero.
        var places = tabs.Select(tab => tab.AnchoredPosition.X).Order().ToArray();
        Assert.InRange(places[0], -100, 0);
        Assert.All(places.Zip(places[1..]), pair => Assert.Equal(100, pair.Second - pair.First, 0.1f));
    }

    [Fact]
    public void EveryFlownRewardIsCreditedExactlyOnce()
    {
        var flight = new RewardFlight(Sparks(), Sparks());
        List<int> credited = [];

        Launch(1);
        _rig.Host.Advance(0.3f);
        Assert.Empty(credited);

        // A launch during a flight credits the earlier reward at once, so it is not lost when its
        // particles are reused.
        Launch(2);
        Assert.Equal([1], credited);

        _rig.Host.Advance(1.1f);
        Launch(3);
        // Landing early credits the third reward. Neither a second Land nor the time that would
        // have ended the flight may credit it again.
        flight.Land();
        flight.Land();
        _rig.Host.Advance(2);
        Assert.Equal([1, 2, 3], credited);

        void Launch(int amount) => flight.Launch(Vector2.Zero, () => credited.Add(amount), () => { });
        UiParticles Sparks() => _rig.Canvas.AddChild(new UiNode("Sparks")).Add<UiParticles>();
    }

    [Fact]
    public void SecondHighlightReplacesTheFirstAndLastsItsOwnTime()
    {
        var (first, second) = (_rig.Square("First"), _rig.Square("Second", 200));
        var panel = _rig.Canvas.Add(
            new HighlightElementPanel { Background = _rig.Square("Veil"), BlockPanel = new Node("Block") });

        panel.HighlightElement(first.Rect, 1);
        _rig.Host.Advance(1);
        // The first highlight's second has just run out here, so its ending must not take down the
        // clone or the block that now belong to the second.
        panel.HighlightElement(second.Rect, 1);
        _rig.Host.Advance(1);
        Assert.Equal("Second(Clone)", Assert.Single(panel.Background.Node.Children).Name);

        _rig.Host.Advance(0.5f);
        Assert.False(panel.BlockPanel.ActiveSelf);
    }

    private Label Text() => _rig.Canvas.AddChild(new UiNode("Text")).Add<Label>();
}
