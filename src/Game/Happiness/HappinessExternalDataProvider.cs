using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.Happiness.Secondary;

namespace Brantol.Kes.Game.Happiness;

/// <summary>Tells the happiness calculator how much dirt the loaded city puts up with.</summary>
public sealed class HappinessExternalDataProvider(ICitySystem cities) : IHappinessExternalDataProvider
{
    public float GetMinimumDirtPercentToAffectHappiness() => cities.CurrentLoadedCity?.Model.staticModel.roomDirtPercent ?? 1;
}
