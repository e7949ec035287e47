/*
 * Hands the id, duration and effects unchanged to the typed factory of `TimedJobModel`.
 */
namespace Brantol.TimedJobs.Secondary;

/// <summary>Makes plain job models.</summary>
public sealed class TimedJobModelDefaultFactory(TimedJobModel.Factory factory) : ITimedJobModelFactory
{
    public TimedJobModel Create(int id, float duration, ITimedJobEffect[] effects) => factory.Create(id, duration, effects);
}
