/*
 * Passes the model, speed service and listener unchanged to the typed factory, behind an interface
 * that a game can bind differently.
 */
namespace Brantol.TimedJobs.Secondary;

/// <summary>Makes plain jobs.</summary>
public sealed class TimedJobControllerDefaultFactory(TimedJobController.Factory factory) : ITimedJobControllerFactory
{
    public TimedJobController Create(
        TimedJobModel model, ITimedJobSpeedFactorService speedFactorService, ITimedJobEventsListener listener) =>
        factory.Create(model, speedFactorService, listener);
}
