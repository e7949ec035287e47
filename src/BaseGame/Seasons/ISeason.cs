/*
 * Describes a season that takes its settings from a definition given through AssociateWith and
 * yields its rewards when enumerated. AddReward supplies those rewards separately from the
 * definition.
 */
using Brantol.MVC;

namespace Brantol.Core.Game.Base.Model.Seasons;

/// <summary>A repeating period of competition over some rankings, and its rewards in order.</summary>
public interface ISeason : IModel, IEnumerable<ISeasonReward>
{
    SeasonStaticModel Template { get; }

    ESeasonMode Mode { get; }

    bool ReduceEloOnRestart { get; }

    string PrizesPrefix { get; }

    ESeasonPeriod Period { get; }

    string MessagesLanguageKey { get; }

    bool DeleteRankingOnRestart { get; }

    int RestartBaseElo { get; }

    float RestartEloFactor { get; }

    int RankingsCount { get; }

    int RewardCount { get; }

    int PreSeasonDuration { get; }

    void AssociateWith(SeasonStaticModel template);

    string GetRankingName(int rankingPosition);

    bool IsWeekDayIgnored(int dayIndex);

    /// <summary>
    /// The signature allows null, which Season ignores.
    /// </summary>
    void AddReward(ISeasonReward? reward);

    bool HasReward(ISeasonReward? reward);
}
