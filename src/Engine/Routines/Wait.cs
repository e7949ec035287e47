using System.Runtime.CompilerServices;

namespace Brantol.Engine;

/// <summary>What a routine yields, or an async method awaits, to go on later.</summary>
public readonly struct Wait
{
    private readonly Kind _kind;
    private readonly float _seconds;
    private readonly object? _subject;

    private Wait(Kind kind, float seconds = 0, object? subject = null) => (_kind, _seconds, _subject) = (kind, seconds, subject);

    private enum Kind
    {
        NextFrame,
        EndOfFrame,
        Seconds,
        RealSeconds,
        Condition,
        Operation,
    }

    public static Wait NextFrame => default;

    /// <summary>Goes on after this frame's layout.</summary>
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal bool IsEndOfFrame => _kind == Kind.EndOfFrame;

    /// <summary>True when there is nothing to wait for, so that the routine need not lose a frame.</summary>
    internal bool IsAlreadyOver => _kind is Kind.Condition or Kind.Operation && IsOver(0);

    /// <summary>The clock that this wait counts on.</summary>
    internal double Now => _kind == Kind.RealSeconds ? Frame.RealTime : Frame.Time;

    public static Wait Seconds(float seconds) => new(Kind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(Kind.RealSeconds, seconds);

    public static Wait Until(Func<bool> condition) => new(Kind.Condition, subject: condition);

    /// <summary>Waits for another routine, a request or a scene load.</summary>
    public static Wait For(IOperation operation) => new(Kind.Operation, subject: operation);

    public Awaiter GetAwaiter() => new(this);

    internal bool IsOver(double since) => _kind switch
    {
        Kind.Seconds or Kind.RealSeconds => Now - since >= _seconds,
        Kind.Condition => ((Func<bool>)_subject!)(),
        Kind.Operation => ((IOperation)_subject!).IsDone,
        _ => true,
    };

    /// <summary>Resumes an async method from the routine scheduler.</summary>
    public readonly struct Awaiter(Wait wait) : INotifyCompletion
    {
        public bool IsCompleted => wait.IsAlreadyOver;

        public void OnCompleted(Action continuation) => Routine.Start(Resume(wait, continuation));

        public void GetResult()
        {
        }

        private static IEnumerable<Wait> Resume(Wait wait, Action continuation)
        {
            yield return wait;
            continuation();
        }
    }
}
