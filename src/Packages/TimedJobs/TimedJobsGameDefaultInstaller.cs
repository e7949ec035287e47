using Brantol.TimedJobs.Secondary;

namespace Brantol.TimedJobs;

/// <summary>Binds the default job factories, for a game that has no job classes of its own.</summary>
public sealed class TimedJobsGameDefaultInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<ITimedJobControllerFactory>().To<TimedJobControllerDefaultFactory>();
        Container.Bind<ITimedJobModelFactory>().To<TimedJobModelDefaultFactory>();
    }
}
