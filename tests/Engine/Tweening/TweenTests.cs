/*
 * Checks the tween player through two pieces of shared state: _value, which the tweens from Move
 * drive, and _log, to which the callbacks from Note append. Tweens and sequences are set up first
 * and then played by stepping the host, so an expected pair of log and value fixes both the order
 * of callbacks and the timing. Further tests cover loops, ways of ending, lifetime across scenes,
 * easing curves, and reuse without allocation.
 */
using Brantol.Engine.Headless;
using Brantol.Engine.Tweening;

namespace Brantol.Tests.Engine.Tweening;

public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// A power of two, so that frame times add up exactly and values can be compared without a
    /// tolerance.
    /// </summary>
    private const float Step = 1 / 16f;

    private readonly HeadlessHost _host = new() { FrameTime = Step };
    private string _log = "";
    private float _value;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void NothingPlaysBeforeTheNextUpdateNotEvenWhatACallbackStarts()
    {
        Tween.Sequence().OnComplete(Note("replaced")).OnComplete(Note("a"));
        // The move is created while the player is updating. Even with a duration of 0 it must wait
        // for the next frame, so the first Step gives "ab" and leaves the value at 0.
        Tween.Sequence().AppendCallback(Note("b")).AppendCallback(() => Move(5, 0).OnComplete(Note("c")));
        Assert.Equal("", _log);

        _host.Step();
        Assert.Equal(("ab", 0), (_log, _value));

        _host.Step();
        Assert.Equal(("abc", 5), (_log, _value));
    }

    [Fact]
    public void EachTweenReadsItsStartWhenItsTurnComes()
    {
        // The last move begins at second 2 and must start from the 20 set by the callback: at 2.5
        // it is at 20 + 10 / 2 = 25. Had it read its start when built, it would be at 15.
        Tween.Sequence().Append(Move(10, 1)).AppendCallback(() => _value = 20).AppendInterval(1).Append(Move(30, 1));

        _host.Advance(0.5f);
        Assert.Equal(5, _value);

        _host.Advance(2);
        Assert.Equal(25, _value);
    }

    [Theory]
    [InlineData(null, "", 5)]
    [InlineData(true, "abcd!", 20)]
    [InlineData(false, "!", 20)]
    public void ThereAreThreeEndings(bool? withCallbacks, string fired, float value)
    {
        var inner = Tween.Sequence().AppendCallback(Note("b")).Append(Move(20, 1)).OnComplete(Note("c"));
        var outer = Tween.Sequence().Append(Move(10, 1).OnComplete(Note("a"))).Append(inner).AppendCallback(Note("d"));
        outer.WithId("UI").OnComplete(Note("!"));
        _host.Advance(0.5f);
        Assert.True(Tween.IsTweening("UI"));

        // Killing leaves the value at 5 and calls nothing. Completing goes to the end value 20
        // either way; the flag decides on the callbacks inside, while the sequence's own
        // OnComplete runs in both cases.
        if (withCallbacks is { } with) outer.Complete(with);
        else Tween.KillAll("UI");
        Assert.False(Tween.IsTweening("UI"));
        _host.Advance(3);

        Assert.Equal((fired, value), (_log, _value));
    }

    [Theory]
    [InlineData(false, "")]
    [InlineData(true, "ab!")]
    public void ANestedCallbackMayEndTheSequenceAroundIt(bool completes, string fired)
    {
        var outer = Tween.Sequence().OnComplete(Note("!"));
        // The callback refers to the outer sequence, so that has to exist before the inner one is
        // built. Completing from inside must still fire "a" and "b" once each; killing must stop
        // even "a", the next callback in the same inner sequence.
        Action end = completes ? () => outer.Complete(withCallbacks: true) : outer.Kill;
        outer.Append(Tween.Sequence().AppendCallback(end).AppendCallback(Note("a"))).AppendInterval(1).AppendCallback(Note("b"));

        _host.Advance(2);

        Assert.Equal(fired, _log);
    }

    [Theory]
    [InlineData(LoopMode.Restart, 2, 8, "aaaa")]
    [InlineData(LoopMode.Yoyo, 6, 0, "aa")]
    public void LoopsReplayASequence(LoopMode mode, float inSecondLoop, float atEnd, string fired)
    {
        Tween.Sequence().AppendCallback(Note("a")).Append(Move(4, 0.5f)).Append(Move(8, 0.5f)).WithLoops(4, mode).WithDelay(1);

        // After the delay of 1 and a first loop of 1, this is a quarter into the second loop.
        // Restart is halfway from 0 to 4, at 2; Yoyo runs backwards from 8 to 4 and is at 6. Four
        // Yoyo loops end where they began, at 0.
        _host.Advance(2.25f);
        Assert.Equal(inSecondLoop, _value);

        _host.Advance(3);
        Assert.Equal((atEnd, fired), (_value, _log));
    }

    [Fact]
    public void AnEndlessLoopOfNoLengthDoesNotSpin()
    {
        // A loop of length 0 uses up no time, so repeating it until the frame's time is spent
        // would never end. It fires once and remains playing.
        var loop = Tween.Sequence().AppendCallback(Note("a")).WithLoops(Tween.Forever);
        _host.Step(3);

        Assert.Equal("a", _log);
        Assert.True(loop.IsPlaying);
    }

    [Fact]
    public void FromJumpsAtOnceAndAKeptTweenPausesAndRestarts()
    {
        // From turns the move round, from 8 back to the present 0, and sets 8 without waiting for
        // an update, even though the tween is paused next. A quarter second after the restart it
        // is at 8 - 2 = 6.
        var tween = Move(8, 1).From().WithAutoKill(false).OnComplete(Note("a"));
        tween.Pause();
        _host.Advance(1);
        Assert.Equal(8, _value);

        tween.Resume();
        _host.Advance(2);
        tween.Restart();
        _host.Advance(0.25f);
        Assert.Equal((6, "a"), (_value, _log));
    }

    [Fact]
    public void TweensDieWithTheirTargetOrAReplacedSceneButNotWithAnotherScene()
    {
        Scenes.Register("First", _ => { });
        Scenes.Register("Second", _ => { });
        var doomed = Scenes.Load("First").Root.AddChild("Doomed");
        var kept = Scenes.Root.Root.AddChild("Kept");
        kept.SetActive(false);
        Scenes.Load("Second", additive: true);
        doomed.TweenScale(2, 1).OnComplete(Note("x"));
        // The sequence outlives the target of its first part, so "a" still fires after the scene
        // is unloaded.
        Tween.Sequence().Append(doomed.TweenScale(2, 1)).AppendCallback(Note("a"));
        // It has no target and would fire at second 2, but loading First alone after one second
        // replaces the scenes and ends it.
        Tween.Sequence().AppendInterval(2).AppendCallback(Note("y"));
        // This target sits in the root scene, which a replacing load spares. Being inactive does
        // not stop its tween.
        Tween.Sequence().Append(kept.TweenPosition(Vector3.One, 2)).AppendCallback(Note("b"));

        Scenes.Unload("First");
        _host.Advance(1);
        Scenes.Load("First");
        _host.Advance(1);

        Assert.Equal(("ab", Vector3.One), (_log, kept.Position));
    }

    [Fact]
    public void EasesRunFromZeroToOneWithoutJumpsAndTwoFlashesComeBack()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            var curve = Enumerable.Range(0, 1001).Select(i => Easing.Evaluate(ease, i / 1000f)).ToList();
            // Flash returns to 0 at its end; the other eases finish at 1. Neighbouring samples,
            // 0.001 apart in time, may differ by at most 0.01.
            Assert.Equal((0, ease == Ease.Flash ? 0 : 1), (curve[0], curve[^1]));
            Assert.All(curve.Zip(curve.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.01f));
        }
    }

    [Fact]
    public void PlayingAllocatesNothing()
    {
        Tween.Sequence().Append(Move(1, 0.3f)).Join(_host.Root.TweenScale(2, 0.2f)).WithLoops(Tween.Forever, LoopMode.Yoyo);
        // A first stretch covers what is allocated once, and several loops in both directions,
        // before the counting begins. The counter belongs to this thread, which is also the one
        // that steps the host.
        _host.Advance(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _host.Advance(2);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void ATurnIsMadeFromTheLastOnlyOnceThatHasRetired()
    {
        var (walker, other) = (_host.Root.AddChild("Walker"), _host.Root.AddChild("Other"));
        var quarter = Maths.LookRotation(Vector3.UnitX);
        var turn = walker.TweenRotation(quarter, 1, null).WithId("turn").OnComplete(Note("a"));
        _host.Advance(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Passing the retired tween hands the same object back for a new node, so "turn" and
        // "again" now name one tween. The old id must be gone, and the walker must stay where its
        // turn ended.
        var again = other.TweenRotation(quarter, 1, turn).WithEase(Ease.Linear);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Same(turn, again);
        Assert.False(Tween.IsTweening("turn"));

        _host.Advance(0.5f);
        Assert.Equal(45, Maths.Angle(Quaternion.Identity, other.Rotation), 0.01f);
        Assert.Equal(quarter, walker.Rotation);

        // Killed, it stays with the player until its next update; in a sequence, it is the sequence's.
        again.Kill();
        Assert.NotSame(again, walker.TweenRotation(Quaternion.Identity, 1, again));
        // Its own second is over after the advance, but the sequence runs for six, so the tween is
        // still in use.
        var held = walker.TweenRotation(quarter, 1, null);
        Tween.Sequence().Append(held).AppendInterval(5);
        _host.Advance(2);
        Assert.NotSame(held, walker.TweenRotation(quarter, 1, held));
        Assert.Equal("a", _log);
    }

    /// <summary>
    /// The getter is read when the tween starts, not here. Linear easing makes the expected values
    /// plain fractions of the way.
    /// </summary>
    private ValueTween<float> Move(float end, float duration) =>
        Tween.To(() => _value, value => _value = value, end, duration).WithEase(Ease.Linear);

    private Action Note(string text) => () => _log += text;
}
