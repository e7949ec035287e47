/*
 * Adds no behaviour to the base controller; it fixes the model's type to the game's own and
 * supplies a factory taking the same three arguments.
 */
using Brantol.TimedJobs;
using Brantol.TimedJobs.Secondary;

namespace Brantol.Kes.Game.TimedJobs;

/// <summary>One of the game's timed jobs.</summary>
public sealed class KesTimedJobController(
    KesTimedJobModel model, ITimedJobSpeedFactorService speedFactorService, ITimedJobEventsListener listener)
    : TimedJobController(model, speedFactorService, listener)
{
    public sealed class KesFactory
        : Factory<KesTimedJobModel, ITimedJobSpeedFactorService, ITimedJobEventsListener, KesTimedJobController>;
}
