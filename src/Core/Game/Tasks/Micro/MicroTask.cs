namespace Brantol.Tasking;

/// <summary>A chain of steps that runs at once and stops at the first error.</summary>
public class MicroTask : Promise, IDisposable
{
    private Action? _taskToRun;

    internal MicroTask(Action? taskToRun, Action<Exception> taskOnError) => (_taskToRun, TaskOnError) = (taskToRun, taskOnError);

    protected Action<Exception>? TaskOnError { get; private set; }

    public virtual void Run() => SafeExecution();

    public virtual Promise Then(Action thenAction)
    {
        _taskToRun += thenAction;
        return this;
    }

    public virtual void Dispose() => (_taskToRun, TaskOnError) = (null, null);

    protected virtual void SafeExecution()
    {
        try
        {
            _taskToRun?.Invoke();
        }
        catch (Exception exception)
        {
            TaskOnError?.Invoke(exception);
        }

        Dispose();
    }
}
