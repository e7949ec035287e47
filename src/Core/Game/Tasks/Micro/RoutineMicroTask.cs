namespace Brantol.Tasking;

/// <summary>A micro-task that runs a routine over several frames, then its follow-ups unless the routine failed.</summary>
public sealed class RoutineMicroTask : MicroTask
{
    private Component? _host;
    private Func<Action<Exception>, IEnumerable<Wait>>? _taskToRun;
    private Action? _thenAction;
    private bool _fail;

    internal RoutineMicroTask(Component host, Func<Action<Exception>, IEnumerable<Wait>> taskToRun, Action<Exception> taskOnError)
        : base(null, taskOnError) => (_host, _taskToRun) = (host, taskToRun);

    public override Promise Then(Action thenAction)
    {
        _thenAction += thenAction;
        return this;
    }

    public override void Dispose()
    {
        base.Dispose();
        (_host, _taskToRun, _thenAction) = (null, null, null);
    }

    protected override void SafeExecution()
    {
        if (_host is null || _taskToRun is null) return;

        try
        {
            _host.Run(FollowUp(_host.Run(_taskToRun(Fail))));
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    private IEnumerable<Wait> FollowUp(Routine work)
    {
        yield return Wait.For(work);
        if (!_fail) _thenAction?.Invoke();
        Dispose();
    }

    private void Fail(Exception exception)
    {
        _fail = true;
        TaskOnError?.Invoke(exception);
    }
}
