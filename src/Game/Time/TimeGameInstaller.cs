/*
 * Connects the clock, its listener and the server's time to their interfaces. KesTimeUtils has no
 * interface, so it is bound, and must be requested, as itself.
 */
using Brantol.Time;
using Brantol.Time.Primary;
using Brantol.Time.Secondary;

namespace Brantol.Kes.Game.Time;

/// <summary>Binds the game clock.</summary>
public sealed class TimeGameInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<ITimeService>().To<TimeService>();
        Container.Bind<ITimeEventsListener>().To<TimeEventsListener>();
        Container.Bind<IServerTimeService>().To<ServerTimeService>();
        Container.Bind<KesTimeUtils>();
    }
}
