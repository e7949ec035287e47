namespace Brantol.Engine;

/// <summary>A request in flight. A routine waits for it with <see cref="Wait.For"/>.</summary>
public sealed class HttpCall : IOperation
{
    private Action<HttpReply>? _onReply;
    private float _progress;

    internal HttpCall(Func<HttpCall, Task<HttpReply>> send, Action<HttpReply>? onReply)
    {
        _onReply = onReply;
        Transfer = send(this);
    }

    public bool IsDone { get; private set; }

    /// <summary>How much of the reply has arrived, from 0 to 1; 0 until it is there when the server gives no length.</summary>
    public float Progress => IsDone ? 1 : Volatile.Read(ref _progress);

    public HttpReply Reply => IsDone ? Transfer.Result : throw new InvalidOperationException("The reply has not arrived yet.");

    internal Task<HttpReply> Transfer { get; }
    internal long StartedInFrame { get; } = Frame.Count;

    /// <summary>The callback will not run; the server may still get the request.</summary>
    public void Cancel() => _onReply = null;

    /// <summary>Called off the main thread as the reply's bytes arrive.</summary>
    internal void Report(long received, long expected)
    {
        if (expected > 0) Volatile.Write(ref _progress, Math.Min(1f, (float)received / expected));
    }

    internal void Deliver()
    {
        IsDone = true;
        Runtime.Guard(Reply, _onReply);
    }
}
