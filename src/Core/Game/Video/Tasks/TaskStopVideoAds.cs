/*
 * Disposes of the video system and completes in the same call, without waiting for a running
 * video.
 */
using Brantol.Tasks;

namespace Brantol.Core.Video;

/// <summary>Stops the rewarded videos.</summary>
public sealed class TaskStopVideoAds : Task
{
    [Inject] private readonly VideoAdSystem _videos = null!;

    protected override void DoStart()
    {
        _videos.Dispose();
        Complete();
    }
}
