using Brantol.Quests.Secondary;

namespace Brantol.Quests;

/// <summary>Binds the quest system. The game binds its persistence and, if it wants one, a listener.</summary>
public sealed class QuestsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<QuestController>().To<QuestControllerLocal>().WithId(QuestControllerLocal.Id).Transient();
        Container.Bind<QuestController>().To<QuestControllerServer>().WithId(QuestControllerServer.Id).Transient();
        Container.Bind<IGoalChecker>().To<GoalStatisticChecker>().WithId(GoalStatisticChecker.Id).Transient();
        Container.Bind<IQuestDataService>().To<QuestDataServiceCore>();
        Container.Bind<QuestGroupController>().Transient();
        Container.Bind<QuestSystem>();
    }
}
