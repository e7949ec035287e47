using Brantol.Core.Game.Base.Model.Sales;

namespace Brantol.Core;

/// <summary>Holds the player's offers, and gives each the pack that it sells.</summary>
public sealed class SalesWarehouse(IGameStaticModel staticModel) : DataWarehouse<ISale>
{
    protected override bool ResolveReferences(ISale model)
    {
        if (string.IsNullOrEmpty(model.InAppId)) return true;

        model.InApp = staticModel.GetInApp(model.InAppId);
        return model.InApp is not null;
    }
}
