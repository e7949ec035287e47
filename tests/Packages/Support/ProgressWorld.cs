/*
 * Runs the statistics, currency and quest systems in a CoreRig container while one object plays
 * their storage and their listener. The constructor binds this instance to those ports, so what
 * the systems save lands in the Saved properties and what they announce lands in Heard. Tests act
 * through Rig or Statistics and then read these records. Dispose the world to release the rig.
 */
using Brantol.Core.Game.Base.Model.Quests;
using Brantol.Currency;
using Brantol.Quests;
using Brantol.Quests.Secondary;
using Brantol.Statistics;
using Brantol.Statistics.Primary;
using Brantol.Statistics.Secundary;
using Brantol.Tests.Core;

namespace Brantol.Tests.Packages;

/// <summary>Statistics, money and quests over the real server client, with a saved game in memory.</summary>
internal sealed class ProgressWorld : IDisposable, IStatisticsPersistentDataService, IStatisticsEventsListener,
    ICurrencyPersistenceService<CurrencySaveModel>, IQuestPersistentService, IQuestEventListener
{
    public ProgressWorld() => Rig = new CoreRig(container =>
    {
        container.Install<QuestsInstaller>();
        container.Bind<IStatisticsSystem>().To<StatisticsSystem>();
        container.Bind<ICurrencyController>().To<CurrencyController<CurrencyModel, CurrencySaveModel>>();
        container.Bind<ICurrencyStatistic>().To<CurrencyStatistic>();
        container.BindAll<CurrencyModelConversor>();
        // The ports from here on share this one instance, so a save made through one system can be
        // checked on the same object that the test holds.
        container.Bind<IStatisticsPersistentDataService>().ToInstance(this);
        container.Bind<IStatisticsEventsListener>().ToInstance(this);
        container.Bind<ICurrencyPersistenceService<CurrencySaveModel>>().ToInstance(this);
        container.Bind<IQuestPersistentService>().ToInstance(this);
        container.Bind<IQuestEventListener>().ToInstance(this);
    });

    public CoreRig Rig { get; }
    public IStatisticsSystem Statistics => Rig.Get<IStatisticsSystem>();
    public StatisticsSaveModel SavedStatistics { get; private set; } = new();
    /// <summary>
    /// Settable, unlike the other records, so a test can supply earlier money for Load to return.
    /// </summary>
    public CurrencySaveModel SavedMoney { get; set; } = new();
    public Dictionary<string, QuestDynamicModel> SavedQuests { get; } = [];
    public List<string> Heard { get; } = [];

    public void Dispose() => Rig.Dispose();

    /// <summary>
    /// Hands out the held object itself, so changes made to it show in SavedStatistics even before
    /// a save.
    /// </summary>
    public StatisticsSaveModel LoadStatisticsPersistenceData() => SavedStatistics;

    public void SaveStatisticsPersistentData(StatisticsSaveModel saveModel) => SavedStatistics = saveModel;

    /// <summary>
    /// Only whole-number changes are noted, as "id value"; the double and float callbacks stay
    /// silent and add nothing to Heard.
    /// </summary>
    public void OnStatisticIntValueChanged(string id, int value) => Heard.Add($"{id} {value}");

    public void OnStatisticDoubleValueChanged(string id, double value) { }

    public void OnStatisticFloatValueChanged(string id, float value) { }

    public CurrencySaveModel Load() => SavedMoney;

    public void Save(CurrencySaveModel record) => SavedMoney = record;

    /// <summary>
    /// A save rewrites the whole set: a quest not passed to SaveQuest after this call is gone from
    /// SavedQuests.
    /// </summary>
    public void StartSave() => SavedQuests.Clear();

    public void EndSave() { }

    /// <summary>
    /// A quest that was never saved gives null rather than an exception.
    /// </summary>
    public QuestDynamicModel? LoadQuest(string questId) => SavedQuests.GetValueOrDefault(questId);

    public void SaveQuest(string questId, QuestDynamicModel model) => SavedQuests[questId] = model;

    public void OnQuestComplete(QuestController quest) => Heard.Add("quest");

    public void OnQuestGoalCompleted(QuestController quest, int goalIndex) => Heard.Add($"goal {goalIndex}");
}
