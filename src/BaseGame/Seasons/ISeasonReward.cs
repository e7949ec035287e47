using Brantol.MVC;

namespace Brantol.Core.Game.Base.Model.Seasons;

/// <summary>What a season gives for an elo band, a position or a percentile.</summary>
public interface ISeasonReward : IModel
{
    SeasonRewardStaticModel Template { get; }

    int Percentage { get; }

    int Position { get; }

    int MinElo { get; }

    int MaxElo { get; }

    string Rank { get; }

    string GachaId { get; }

    void AssociateWith(SeasonRewardStaticModel template);

    string GetResourceName(int index);

    int GetResourceAmount(int index);

    string GetItemName(int index);

    int GetItemAmount(int index);
}
