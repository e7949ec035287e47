namespace Brantol.Engine;

/// <summary>A method that runs at once up to its first <see cref="Wait"/> and goes on over later frames.</summary>
public sealed class Routine : IOperation
{
    private readonly IEnumerator<Wait> _steps;
    private readonly Component? _owner;
    private Wait _wait;
    private double _waitingSince;
    private long _waitingInFrame;
    private bool _isStepping;

    internal Routine(IEnumerable<Wait> steps, Component? owner)
    {
        _steps = steps.GetEnumerator();
        _owner = owner;
    }

    /// <summary>True once it has run to its end, failed or been stopped.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Starts a routine that has no owner and so outlives every scene. Prefer <see cref="Component.Run"/>.</summary>
    public static Routine Start(IEnumerable<Wait> steps)
    {
        var routine = new Routine(steps, null);
        routine.Begin();
        return routine;
    }

    /// <summary>Runs an action on the next frame, whatever has happened to the scenes by then.</summary>
    public static Routine NextFrame(Action action)
    {
        return Start(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.NextFrame;
            action();
        }
    }

    /// <summary>Called from inside the routine, it takes effect at the next wait.</summary>
    public void Stop()
    {
        if (IsDone) return;

        IsDone = true;
        _owner?.Forget(this);
        Runtime.Local<RoutineScheduler>().Running.Remove(this);
        if (!_isStepping) Runtime.Guard(_steps, static steps => steps.Dispose());
    }

    internal void Begin()
    {
        Advance(onlyIfDue: false);
        if (!IsDone) Runtime.Local<RoutineScheduler>().Running.Add(this);
    }

    internal void Resume(bool atEndOfFrame)
    {
        if (_wait.IsEndOfFrame == atEndOfFrame && (atEndOfFrame || _waitingInFrame != Frame.Count)) Advance(onlyIfDue: true);
    }

    private void Advance(bool onlyIfDue)
    {
        _isStepping = true;
        try
        {
            if (onlyIfDue && !_wait.IsOver(_waitingSince)) return;

            do
            {
                if (!_steps.MoveNext()) Stop();
            }
            while (!IsDone && _steps.Current.IsAlreadyOver);

            _wait = _steps.Current;
            _waitingSince = _wait.Now;
            _waitingInFrame = Frame.Count;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Stop();
        }
        finally
        {
            _isStepping = false;
            if (IsDone) Runtime.Guard(_steps, static steps => steps.Dispose());
        }
    }
}
