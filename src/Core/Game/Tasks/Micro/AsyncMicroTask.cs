using System.Threading;

namespace Brantol.Tasking;

/// <summary>A micro-task whose steps run on a thread of their own, from which the engine cannot be reached.</summary>
public sealed class AsyncMicroTask : MicroTask
{
    internal AsyncMicroTask(Action taskToRun, Action<Exception> taskOnError) : base(taskToRun, taskOnError)
    {
    }

    public override void Run()
    {
        var runtime = Runtime.Current;
        new Thread(() => RunOnThread(runtime)) { IsBackground = true }.Start();
    }

    private void RunOnThread(Runtime runtime)
    {
        try
        {
            SafeExecution();
        }
        catch (Exception exception)
        {
            // Nobody is above this frame: an error let through would end the process.
            runtime.Post(() => Log.Exception(exception));
        }
    }
}
