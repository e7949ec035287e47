/*
 * Follows timed alerts from showing to finishing, using bubbles from two pools that differ in how
 * long they take to grow and shrink. The test class is itself the events listener and collects
 * finished alerts in _finished. Show creates an alert, registers the listener before showing it
 * and leaves ticking to the test.
 */
using Brantol.Engine.Headless;
using Brantol.Kes.Modules.Alerts;

namespace Brantol.Tests.Modules;

public sealed class TimedAlertTests : IDisposable, ITimedAlertEventsListener
{
    private readonly HeadlessHost _host = new() { FrameTime = 0.05f };
    private readonly Container _container = new();
    private readonly List<TimedAlertController> _finished = [];

    public TimedAlertTests() => _container.Install(new AlertsModuleInstaller(
        _host.Root, new Dictionary<string, Blueprint> { ["Slow"] = Bubble(0.5f), ["Instant"] = Bubble(0) }));

    public void Dispose() => _host.Dispose();

    void ITimedAlertEventsListener.OnTimedAlertStart(TimedAlertController alert) { }

    void ITimedAlertEventsListener.OnTimedAlertUpdate(TimedAlertController alert) { }

    void ITimedAlertEventsListener.OnTimedAlertFinish(TimedAlertController alert) => _finished.Add(alert);

    /// <summary>
    /// The alert's own time is 3 seconds. Slow adds 0.5 for growing and 0.5 for shrinking, which
    /// makes 4; Instant adds nothing.
    /// </summary>
    [Theory]
    [InlineData("Slow", 4)]
    [InlineData("Instant", 3)]
    public void ItsTimeCountsBetweenGrowingAndShrinking(string poolId, double total)
    {
        var alert = Show(poolId, visualIndex: 7);
        var view = (AlertView)alert.View!;
        // Index 7 lies beyond the two visuals, yet exactly one of them must still be shown.
        Assert.Equal([false, true], view.Visuals.Select(visual => visual.ActiveSelf));

        // The limit of 10 seconds keeps an alert that never finishes from hanging the run.
        while (_finished is [] && Frame.Time < 10)
        {
            _host.Step();
            alert.Tick(Frame.Delta);
        }

        // The tolerance is about three frames of 0.05 seconds.
        Assert.Equal(total, Frame.Time, 0.16);
        Assert.False(view.Node.ActiveSelf);
    }

    [Fact]
    public void AnAlertThatIsOverDoesNotTakeAwayTheBubbleItOnceHad()
    {
        var first = Show("Instant");
        var bubble = (AlertView)first.View!;
        first.Hide();

        // Hiding gave the bubble back to its pool, so the second alert receives the same one. The
        // first alert must have let go of it, or its Dispose would switch off a bubble now in use.
        Assert.Same(bubble, Show("Instant").View);
        first.Dispose();

        Assert.True(bubble.Node.ActiveSelf);
    }

    [Fact]
    public void ShowingAgainReplacesTheBubbleWithoutEndingTheAlert()
    {
        var alert = Show("Slow");

        alert.Show();
        // The alert is not ticked here, so a finish could come only from showing it again.
        _host.Advance(1);

        Assert.Empty(_finished);
        Assert.Same(alert.View, Assert.Single(_host.Root.GetAllInChildren<AlertView>()));
    }

    private static Blueprint Bubble(float sequenceTime) => new("Bubble", node =>
        node.Add(new AlertView { Visuals = [node.AddChild("First"), node.AddChild("Second")], SequenceTime = sequenceTime }));

    private TimedAlertController Show(string poolId, int visualIndex = 0)
    {
        var alert = _container.Resolve<TimedAlertController.Factory>().Create(new TimedAlertModel(poolId, visualIndex, 3));
        alert.SetEventsListener(this);
        alert.Show();
        return alert;
    }
}
