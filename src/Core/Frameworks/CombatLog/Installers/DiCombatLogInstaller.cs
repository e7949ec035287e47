/*
 * Registers the combat log's entry store, its system, and the factories for entries and the
 * refresh call. The entry factory is told which concrete type to make; the call factory needs no
 * such mapping.
 */
using Brantol.Frameworks.CombatLog.Calls;
using Brantol.Frameworks.CombatLog.Model;
using Brantol.Frameworks.CombatLog.Systems;
using Brantol.Frameworks.CombatLog.Warehouses;

namespace Brantol.Frameworks.CombatLog.Installers;

/// <summary>Binds the combat log.</summary>
public sealed class DiCombatLogInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindAll<CombatLogEntryWarehouse>();
        Container.BindFactory<CombatLogEntry.Factory>().Making<CombatLogEntry>();
        Container.BindAll<CombatLogSystem>();
        Container.BindFactory<CallRefreshCombatLog.Factory>();
    }
}
