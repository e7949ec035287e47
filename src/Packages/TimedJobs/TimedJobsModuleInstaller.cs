using Brantol.TimedJobs.Primary;

namespace Brantol.TimedJobs;

/// <summary>Binds the timed-job registry and the factories of its jobs.</summary>
public sealed class TimedJobsModuleInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<ITimedJobsSystem>().To<TimedJobsSystem>();
        Container.BindFactory<TimedJobController.Factory>();
        Container.BindFactory<TimedJobModel.Factory>();
    }
}
