/*
 * Serves a season's settings from its Template and keeps its rewards in a private list in the
 * order added. AssociateWith swaps the template and parses the mode and period from it; the other
 * settings are read from the template at each access. The rewards are left untouched by that swap.
 */
using System.Collections;
using Brantol.Utils;

namespace Brantol.Core.Game.Base.Model.Seasons;

/// <summary>A season over its definition.</summary>
public sealed class Season : ISeason
{
    private readonly List<ISeasonReward> _rewards = [];

    /// <summary>
    /// A blank definition lets the getters work before AssociateWith is called.
    /// </summary>
    public SeasonStaticModel Template { get; private set; } = new();

    public ESeasonMode Mode { get; set; }

    public ESeasonPeriod Period { get; set; }

    public string Id { get => Template.id; set => Template.id = value; }

    public bool ReduceEloOnRestart => Template.elo_reduction;

    public string PrizesPrefix => Template.prizes_prefix;

    public string MessagesLanguageKey => Template.language_key;

    public bool DeleteRankingOnRestart => Template.delete_ranking;

    public int RestartBaseElo => Template.elo_base;

    public float RestartEloFactor => Template.elo_reduce;

    public int PreSeasonDuration => Template.pre_season_duration;

    public int RankingsCount => Template.ranking_names?.Length ?? 0;

    public int RewardCount => _rewards.Count;

    /// <summary>
    /// The right side is evaluated first, so a null template throws before anything is changed. The
    /// period comes from the definition's start field.
    /// </summary>
    public void AssociateWith(SeasonStaticModel template) =>
        (Template, Mode, Period) =
            (template, template.mode.ToEnum(ESeasonMode.Synchronous), template.start.ToEnum(ESeasonPeriod.DAILY));

    public string GetRankingName(int rankingPosition) => Template.ranking_names.At(rankingPosition, "");

    public bool IsWeekDayIgnored(int dayIndex) => Template.ignore_week_days?.Contains(dayIndex) ?? false;

    public void AddReward(ISeasonReward? reward)
    {
        // Duplicates are kept and count towards RewardCount.
        if (reward is not null) _rewards.Add(reward);
    }

    public bool HasReward(ISeasonReward? reward) => reward is not null && _rewards.Contains(reward);

    public IEnumerator<ISeasonReward> GetEnumerator() => _rewards.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
