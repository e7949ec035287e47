/*
 * Checks that with DISABLE_REBUILD_WAREHOUSES_IN_QUESTS set, a reply carrying a quest and its
 * group leaves both quest warehouses empty while EventQuestCompleted is still raised.
 */
using Brantol.Core.Game.Base.Model.Quests.Events;
using Brantol.Core.Server.Calls;
using Brantol.Frameworks.Quests.Warehouses;

namespace Brantol.Tests.BaseGame;

public sealed class QuestsWithoutRebuildTests : TemplateRig
{
    public QuestsWithoutRebuildTests()
        : base(settings: new() { DISABLE_REBUILD_WAREHOUSES_IN_QUESTS = true }) =>
        Define("{quests: {A: {id: 'A'}}, questGroups: {G: {id: 'G'}}}");

    [Fact]
    public void SettingLeavesTheWarehousesAloneButQuestsStillAnnounceTheirCompletion()
    {
        List<string> completed = [];
        Rig.Listen<EventQuestCompleted>(quest => completed.Add(quest.IdQuestCompleted));
        // Record id 'a' and template id 'A' differ in case, so the expected "a" shows that the
        // event carries the id of the record and not of the template.
        Server.Once("InBox/Refresh", """
            {result: 1, dynamicData: {quests: {a: {id: 'a', template_id: 'A', is_completed: true}},
             questGroups: {g: {id: 'g', template_id: 'G', quests: ['a']}}}}
            """);
        Assert.True(Rig.Send(Rig.Create<CallInBoxRefresh>()));

        Assert.Equal(["a"], completed);
        Assert.Empty(Get<QuestsWarehouse>());
        Assert.Empty(Get<QuestsGroupsWarehouse>());
    }
}
