using Brantol.TimedJobs;
using Brantol.TimedJobs.Secondary;

namespace Brantol.Kes.Game.TimedJobs;

/// <summary>The live state of one of the game's timed jobs.</summary>
public sealed class KesTimedJobModel(int id, float duration, ITimedJobEffect[] effects) : TimedJobModel(id, duration, effects)
{
    public sealed class KesFactory : Factory<int, float, ITimedJobEffect[], KesTimedJobModel>;
}
