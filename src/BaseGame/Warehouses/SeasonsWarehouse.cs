using Brantol.Core.Game.Base.Model.Seasons;
using Brantol.Core.Game.Base.Warehouses;

namespace Brantol.Core;

/// <summary>The seasons, each linked to the rewards whose ids contain its prefix.</summary>
public sealed class SeasonsWarehouse(IWarehouse<ISeasonReward> rewards) : DataWarehouse<ISeason>
{
    protected override bool ResolveReferences(ISeason model)
    {
        foreach (var reward in rewards)
        {
            if (reward.Id.Contains(model.PrizesPrefix, StringComparison.Ordinal) && !model.HasReward(reward))
                model.AddReward(reward);
        }

        return true;
    }
}
