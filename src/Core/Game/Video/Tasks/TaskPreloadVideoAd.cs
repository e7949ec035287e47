using Brantol.Tasks;

namespace Brantol.Core.Video;

/// <summary>Completes at the networks' next report. That may never come, so no task may wait for this one.</summary>
public sealed class TaskPreloadVideoAd : Task
{
    [Inject] private readonly VideoAdSystem _videos = null!;

    protected override void DoStart() => _videos.PreloadVideo(_ => Complete());
}
