/*
 * Checks smaller UI pieces: a widget's life cycle, a disappearing animation, localised labels and
 * the canvas scaler. Each test puts its component on the shared rig, starts it, and reads the
 * result after time or frames have passed. RecordingWidget logs its own hooks, so the life cycle
 * can be compared as one ordered list.
 */
using Brantol.Core.Game.UI;
using Brantol.Engine.Rendering;
using Brantol.Engine.UI;

namespace Brantol.Tests.Core;

public sealed class WidgetTests : IDisposable
{
    private readonly UiRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void AWidgetSubscribesOnceAndIsDisposedEvenWhenNeverInitialised()
    {
        var widget = _rig.Square("Widget").Add<RecordingWidget>();
        _rig.Start();

        widget.Dispose();
        // Without a subscription there is nothing to undo, so only the dispose hook runs.
        Assert.Equal(["dispose"], widget.Calls);

        widget.Calls.Clear();
        widget.Initialize();
        widget.Tick(0.5f);
        widget.Initialize();
        widget.Dispose();
        // The second Initialize runs init again, then drops the old subscription before making a
        // new one. Without that, events would reach the widget twice and one subscription would
        // outlive Dispose.
        Assert.Equal(["init", "subscribe", "init", "unsubscribe", "subscribe", "unsubscribe", "dispose"], widget.Calls);
        Assert.Equal(0, widget.TimeElapsed);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(30, 500)]
    public void DisappearingMovesByTheOffsetsFromWhereThePanelIs(float x, float y)
    {
        var panel = _rig.Square("Panel");
        var group = panel.Add<CanvasGroup>();
        _rig.Start();
        // Moved after Start, so the animation must read the position when it is called: 500
        // becomes 300, and 0 becomes -200.
        panel.AnchoredPosition = new Vector2(x, y);

        UIAnimations.DisappearVertical(group, 0, -200, 0.2f);
        _rig.Host.Advance(1);

        Assert.Equal(new Vector2(x, y - 200), panel.AnchoredPosition);
        Assert.Equal((0f, false), (group.Alpha, panel.ActiveSelf));
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("UI_LOGIN_ERROR_MESSAGE", "UI_LOGIN_ERROR_MESSAGE")]
    public void ALocalisedLabelIsClearedByAnEmptyKey(string key, string expectedKey)
    {
        var square = _rig.Canvas.AddChild(new UiNode("Title"));
        var label = square.Add(new Label { Text = "old" });
        square.Add(new TextLocalize { Key = key });
        // This node has no label, so the component must start without one.
        _rig.Square("Bare").Add(new TextLocalize { Key = key });
        _rig.Start();

        Assert.Equal(expectedKey == "" ? "" : Texts.Get(expectedKey), label.Text);
    }

    /// <summary>
    /// Width over height decides: 0.56 and 0.46 give 0, while 0.75 and 1.78 give 1. The switch
    /// therefore lies somewhere between 0.56 and 0.75.
    /// </summary>
    [Theory]
    [InlineData(1536, 2048, 1)]
    [InlineData(1080, 1920, 0)]
    [InlineData(1125, 2436, 0)]
    [InlineData(1280, 720, 1)]
    public void TheCanvasFollowsThePhonesWidthAndTheTabletsHeight(int width, int height, float match)
    {
        Screen.Size = new Vector2(width, height);
        var scaler = _rig.Canvas.Add(new CanvasScaler { MatchWidthOrHeight = 0.5f });
        _rig.Canvas.Add(new iPadCanvasScaler { CanvasScaler = scaler });
        _rig.Start();
        // With no scene camera the scaler keeps its first value, even after the second that Start
        // lets pass.
        Assert.Equal(0.5f, scaler.MatchWidthOrHeight);

        _rig.Host.Root.Add<SceneCamera>();
        _rig.Host.Step(2);

        Assert.Equal(match, scaler.MatchWidthOrHeight);
    }

    private sealed class RecordingWidget : BaseWidget
    {
        public List<string> Calls { get; } = [];

        protected override void InitializeInternal() => Calls.Add("init");

        protected override void DisposeInternal() => Calls.Add("dispose");

        protected override void SubscribeToEventsInternal() => Calls.Add("subscribe");

        protected override void UnSubscribeToEventsInternal() => Calls.Add("unsubscribe");
    }
}
