using Brantol.Core.Game.Base.Model.Seasons;

namespace Brantol.Core;

/// <summary>The rewards of all seasons, for a game to fill.</summary>
public sealed class SeasonRewardsWarehouse : DataWarehouse<ISeasonReward>;
