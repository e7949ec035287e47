/*
 * Passes the id straight to the game's static data and returns what it finds there, so callers
 * must be ready for null.
 */
using Brantol.Kes.Game.Models;
using Brantol.Kes.Modules.Happiness;
using Brantol.Kes.Modules.Happiness.Secondary;

namespace Brantol.Kes.Game.Happiness;

/// <summary>Finds the happiness figures in the game data.</summary>
public sealed class HappinessBalanceStaticModelProvider(KesGameStaticModel staticModel) : IHappinessBalanceStaticModelProvider
{
    public HappinessBalanceStaticModel? GetBalance(string id) => staticModel.GetHappinessBalance(id);
}
