/*
 * Registers the quest system with its two listeners and its persistence service. That service
 * returns null for each quest it is asked to load, so no progress comes from it.
 */
using Brantol.Kes.Modules.Quests;
using Brantol.Quests.Secondary;

namespace Brantol.Kes.Game.Quests;

/// <summary>Binds the studio's quests and their ports.</summary>
public sealed class KesQuestInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindAll<KesQuestEventListener>();
        Container.Bind<IQuestPersistentService>().To<KesQuestPersistentService>();
        Container.Bind<IQuestSystemEventsListener>().To<KesQuestSystemEventsListener>();
        Container.Bind<KesQuestSystem>();
    }
}
