/*
 * Initializes the video system and completes in the same call, without waiting for a network to
 * report.
 */
using Brantol.Tasks;

namespace Brantol.Core.Video;

/// <summary>Starts the rewarded videos.</summary>
public sealed class TaskInitVideoAds : Task
{
    [Inject] private readonly VideoAdSystem _videos = null!;

    protected override void DoStart()
    {
        _videos.Initialize();
        Complete();
    }
}
