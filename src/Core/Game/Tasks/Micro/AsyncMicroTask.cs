using System.Threading;

namespace Brantol.Tasking;

/// <summary>A micro-task whose steps run on a thread of their own.</summary>
public sealed class AsyncMicroTask : MicroTask
{
    internal AsyncMicroTask(Action taskToRun, Action<Exception> taskOnError) : base(taskToRun, taskOnError)
    {
    }

    public override void Run() => new Thread(RunOnThread) { IsBackground = true }.Start();

    private void RunOnThread()
    {
        try
        {
            SafeExecution();
        }
        catch (Exception exception)
        {
            // Nobody is above this frame: an error let through would end the process.
            Log.Exception(exception);
        }
    }
}
