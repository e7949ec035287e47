namespace Brantol.Engine;

/// <summary>A request in flight. A routine waits for it with <see cref="Wait.For"/>.</summary>
public sealed class HttpCall : IOperation
{
    private Action<HttpReply>? _onReply;

    internal HttpCall(Task<HttpReply> transfer, Action<HttpReply>? onReply)
    {
        Transfer = transfer;
        _onReply = onReply;
    }

    public bool IsDone { get; private set; }

    public HttpReply Reply => IsDone ? Transfer.Result : throw new InvalidOperationException("The reply has not arrived yet.");

    internal Task<HttpReply> Transfer { get; }
    internal long StartedInFrame { get; } = Frame.Count;

    /// <summary>The callback will not run; the server may still get the request.</summary>
    public void Cancel() => _onReply = null;

    internal void Deliver()
    {
        IsDone = true;
        Runtime.Guard(Reply, _onReply);
    }
}
