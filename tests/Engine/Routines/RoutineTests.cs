/*
 * Checks when routines and awaits resume and what ends them, by logging each step with its frame
 * number. Owner is a bare component that routines run on, and Note appends the text and
 * Frame.Count to _calls, so the expected lists fix both order and frame. The constructor adds the
 * owner to the host that the field initialiser has made.
 */
using Brantol.Engine.Headless;

namespace Brantol.Tests.Engine;

public sealed class RoutineTests : IDisposable
{
    /// <summary>
    /// A sixteenth of a second is exact in binary, so waits such as 0.25 end on a definite frame,
    /// here the fourth.
    /// </summary>
    private readonly HeadlessHost _host = new() { FrameTime = 0.0625f };
    private readonly List<string> _calls = [];
    private readonly Owner _owner;

    public RoutineTests() => _owner = _host.Root.AddChild("owner").Add<Owner>();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void RunsAtOnceThenResumesAfterEachKindOfWait()
    {
        _owner.Run(Outer());
        _host.Step(10);

        // Run goes up to the first wait at once, in frame 0. The end of frame falls in the same
        // frame 1, and 0.25 seconds take four more. The inner routine ends in frame 6, and the one
        // waiting for it resumes in 7.
        Assert.Equal(["begun 0", "next 1", "end 1", "timed 5", "inner 6", "joined 7"], _calls);

        IEnumerable<Wait> Outer()
        {
            Note("begun");
            yield return Wait.NextFrame;
            Note("next");
            yield return Wait.EndOfFrame;
            Note("end");
            yield return Wait.Seconds(0.25f);
            Note("timed");
            var inner = _owner.Run(After(Wait.NextFrame, () => Note("inner")));
            yield return Wait.For(inner);
            Note("joined");
        }
    }

    [Theory]
    [InlineData("stop all")]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    public void EndsWithItsOwnerEvenFromInside(string how)
    {
        var routine = _owner.Run(Steps());
        _owner.Run(After(Wait.Seconds(0.2f), () => Note("sibling")));
        _host.Step(10);

        Assert.True(routine.IsDone);
        // The routine still runs on to its next wait, and only then does its finally block run, in
        // the same frame. The sibling would have been due within the ten steps, so its absence
        // shows that it ended too.
        Assert.Equal(["up to the wait 1", "cleaned up 1"], _calls);

        IEnumerable<Wait> Steps()
        {
            try
            {
                yield return Wait.NextFrame;
                if (how == "stop all") _owner.StopAllRoutines();
                else if (how == "deactivate") _host.Root.SetActive(false);
                else _owner.Node.Destroy();
                Note("up to the wait");
                yield return Wait.NextFrame;
                Note("beyond");
            }
            finally
            {
                Note("cleaned up");
            }
        }
    }

    [Fact]
    public void AnErrorEndsOnlyThatRoutine()
    {
        // Has to precede the Step, since an error that was not expected makes Step throw.
        _host.ExpectError("boom");
        var failing = _owner.Run(After(Wait.NextFrame, () => throw new InvalidOperationException("boom")));
        _owner.Run(After(Wait.NextFrame, () => Note("other")));

        _host.Step();

        Assert.True(failing.IsDone && _host.HasLogged("boom"));
        Assert.Equal(["other 1"], _calls);
    }

    [Fact]
    public void AwaitsResumeOnTheMainThread()
    {
        var work = new System.Threading.Tasks.TaskCompletionSource();
        var finished = Work();
        _host.Step(2);
        // Setting the result on another thread could run the continuation there. Join makes sure
        // the result is set before the Step, and the 3 in "resumed 3" shows that the continuation
        // waited for that frame.
        var worker = new System.Threading.Thread(work.SetResult);
        worker.Start();
        worker.Join();
        _host.Step();

        Assert.True(finished.IsCompletedSuccessfully);
        Assert.Equal(["waited 2", "resumed 3"], _calls);

        async AsyncTask Work()
        {
            await Wait.Seconds(0.125f);
            Note("waited");
            await work.Task;
            Note("resumed");
        }
    }

    /// <summary>
    /// As an iterator it does nothing until run; the action follows in the same resumption that
    /// ends the wait.
    /// </summary>
    private static IEnumerable<Wait> After(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    private void Note(string what) => _calls.Add($"{what} {Frame.Count}");

    private sealed class Owner : Component;
}
