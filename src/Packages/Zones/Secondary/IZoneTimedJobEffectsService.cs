using Brantol.TimedJobs.Secondary;

namespace Brantol.Zones.Secondary;

/// <summary>Makes the effects for one job at a zone.</summary>
public interface IZoneTimedJobEffectsService
{
    ITimedJobEffect[] CreateEffects(ZoneController zone);
}
