namespace Brantol.Engine;

/// <summary>A load or an unload that happens in the next frame.</summary>
public sealed class SceneOperation : IOperation
{
    private readonly Action _work;

    internal SceneOperation(Action work) => _work = work;

    public bool IsDone { get; private set; }
    public float Progress => IsDone ? 1 : 0;

    /// <summary>Why it ended without its scene, if it did.</summary>
    public Exception? Error { get; private set; }

    internal void Perform()
    {
        try
        {
            _work();
        }
        catch (Exception exception)
        {
            Error = exception;
            Log.Exception(exception);
        }

        IsDone = true;
    }
}
