using Brantol.TimedJobs;

namespace Brantol.Kes.Modules.Zones;

/// <summary>Hears the course of a job at a zone.</summary>
public interface IZoneJobEventsListener
{
    void OnJobStarted(TimedJobController job);

    void OnJobProgress(TimedJobController job);

    void OnJobFinished(TimedJobController job);
}
