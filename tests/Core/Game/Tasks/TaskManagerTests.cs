/*
 * Runs a task graph on a headless game and checks its start order, boot progress and reruns. The
 * constructor makes one graph node, and Add hangs probe tasks below it as children. The tests call
 * StartTasks and step the host, then read two shared records: _starts, which the probes fill, and
 * _bootsEnded, which counts loading-end events.
 */
using Brantol.Tasks;

namespace Brantol.Tests.Core;

public sealed class TaskManagerTests : IDisposable
{
    private readonly CoreRig _rig = new();
    private readonly List<string> _starts = [];
    private readonly TaskManager _graph;
    private int _bootsEnded;

    public TaskManagerTests()
    {
        var node = _rig.Host.Root.AddChild("Graph");
        _graph = node.Add(new TaskManager { TaskContainer = node });
        _rig.Container.Inject(_graph);
        _rig.Listen<LoadingEndEvent>(_ => _bootsEnded++);
    }

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void TasksStartWhenTheirDependenciesCompleteAndOnlyBootTasksHoldTheBoot()
    {
        var (login, load, popup) = (Add("login", isBoot: true), Add("load", isBoot: true), Add("popup"));
        Add("locale", isBoot: true);
        Add("inactive", isBoot: true).Node.SetActive(false);
        load.Dependencies = [null, login];
        login.IsHeld = popup.IsHeld = () => true;

        _graph.StartTasks();
        Assert.Equal(["login", "popup", "locale"], _starts);
        _rig.Host.Step(5);
        // The boot counts login, load and locale, of which only locale is complete, hence 1/3. The
        // held popup and the inactive task are left out.
        Assert.Equal((false, 1 / 3f), (_graph.bootCompleted, _graph.GetBootProgress()));

        login.IsHeld = () => false;
        _rig.Host.Step(5);
        Assert.Equal(("load", true, 1), (_starts[^1], _graph.bootCompleted, _bootsEnded));
    }

    [Fact]
    public void RerunWaitsForALaterSiblingAgain()
    {
        // The dependent task is added first, so child order alone would start it too early. On the
        // second run the old completion of "first" must not count, or "second" would start before
        // it.
        var (second, first) = (Add("second"), Add("first"));
        second.Dependencies = [first];

        for (var run = 0; run < 2; run++)
        {
            _graph.StartTasks();
            _rig.Host.Step(2);
        }

        Assert.Equal(["first", "second", "first", "second"], _starts);
    }

    [Fact]
    public void EachStartEndsItsOwnBootOnePollLaterUnlessStopped()
    {
        // Set before any start, this keeps the task from running at all, yet the boot still ends.
        Add("once", isBoot: true).DontRunAgain = true;
        _graph.StartTasks();
        _graph.StartTasks();
        Assert.False(_graph.bootCompleted);
        _rig.Host.Step();
        Assert.Equal(2, _bootsEnded);
        Assert.Empty(_starts);

        _graph.StartTasks();
        _graph.StopTasks();
        _rig.Host.Step(3);
        // The stopped start adds no third boot end, and progress falls back to 0.
        Assert.Equal((2, 0f), (_bootsEnded, _graph.GetBootProgress()));
    }

    private ProbeTask Add(string name, bool isBoot = false)
    {
        var task = _graph.Node.AddChild(name).Add(new ProbeTask(name, _starts) { IsBoot = isBoot });
        _rig.Container.Inject(task);
        return task;
    }
}
