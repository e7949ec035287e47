/*
 * Answers every zone with an empty array, so that its timed jobs are created without effects.
 */
using Brantol.TimedJobs.Secondary;

namespace Brantol.Zones.Secondary;

/// <summary>Gives jobs no effects.</summary>
public sealed class ZoneTimedJobEffectsDefaultService : IZoneTimedJobEffectsService
{
    public ITimedJobEffect[] CreateEffects(ZoneController zone) => [];
}
