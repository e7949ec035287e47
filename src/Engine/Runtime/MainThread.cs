using System.Collections.Concurrent;

namespace Brantol.Engine;

/// <summary>Resumes awaits on the thread that steps the game.</summary>
internal sealed class MainThread : SynchronizationContext, IFrameSystem
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();

    public FramePhase Phase => FramePhase.Awaits;

    public override void Post(SendOrPostCallback callback, object? state) => _posted.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    public void Update()
    {
        // What these callbacks post belongs to the next frame, or a yielding loop would never let go.
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var work); left--)
        {
            Runtime.Guard(work, static posted => posted.Callback(posted.State));
        }
    }
}
