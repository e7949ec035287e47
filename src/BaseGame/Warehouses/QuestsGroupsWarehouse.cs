using Brantol.Core;
using Brantol.Core.Game.Base.Model.Quests;
using Brantol.Core.Game.Base.Warehouses;

namespace Brantol.Frameworks.Quests.Warehouses;

/// <summary>The player's quest groups, each linked to the quests that it lists.</summary>
public sealed class QuestsGroupsWarehouse(IWarehouse<Quest> quests) : DataWarehouse<QuestGroup>
{
    protected override bool ResolveReferences(QuestGroup model)
    {
        var foundAll = true;
        foreach (var id in model.Data.quests ?? [])
        {
            if (quests.Find(id) is { } quest) model.Quests[quest.Id] = quest;
            else foundAll = false;
        }

        return foundAll;
    }
}
