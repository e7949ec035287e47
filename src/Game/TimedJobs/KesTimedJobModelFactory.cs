/*
 * Forwards the id, duration and effects to the typed factory, and returns the result as the base
 * model type.
 */
using Brantol.TimedJobs;
using Brantol.TimedJobs.Secondary;

namespace Brantol.Kes.Game.TimedJobs;

/// <summary>Makes the game's job models.</summary>
public sealed class KesTimedJobModelFactory(KesTimedJobModel.KesFactory factory) : ITimedJobModelFactory
{
    public TimedJobModel Create(int id, float duration, ITimedJobEffect[] effects) => factory.Create(id, duration, effects);
}
