using Brantol.Core.Server.Calls;

namespace Brantol.Core.Server;

/// <summary>Serves urgent calls before normal ones, each kind in the order of arrival.</summary>
public sealed class WebCallDefaultScheduler : IWebCallScheduler
{
    private readonly Queue<CallBase> _urgent = [];
    private readonly Queue<CallBase> _normal = [];

    public void AddRequest(CallBase call) =>
        (call.priority == CallBase.ePriority.PRIORITY_URGENT ? _urgent : _normal).Enqueue(call);

    public CallBase? GetNextCallToProcess() => _urgent.TryDequeue(out var call) || _normal.TryDequeue(out call) ? call : null;

    public void Clear()
    {
        _urgent.Clear();
        _normal.Clear();
    }
}
