/*
 * Adapts the general controller factory interface to the game's typed factory.
 */
using Brantol.TimedJobs;
using Brantol.TimedJobs.Secondary;

namespace Brantol.Kes.Game.TimedJobs;

/// <summary>Makes the game's jobs from the models of <see cref="KesTimedJobModelFactory"/>.</summary>
public sealed class KesTimedJobControllerFactory(KesTimedJobController.KesFactory factory) : ITimedJobControllerFactory
{
    /// <summary>
    /// The cast throws for any other kind of model, so models must come from the matching model
    /// factory.
    /// </summary>
    public TimedJobController Create(
        TimedJobModel model, ITimedJobSpeedFactorService speedFactorService, ITimedJobEventsListener listener) =>
        factory.Create((KesTimedJobModel)model, speedFactorService, listener);
}
