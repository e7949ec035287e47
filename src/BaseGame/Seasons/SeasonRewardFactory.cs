namespace Brantol.Core.Game.Base.Model.Seasons;

/// <summary>Makes season rewards that have no definition yet.</summary>
public sealed class SeasonRewardFactory : Factory<ISeasonReward>;
