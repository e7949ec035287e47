/*
 * Works out when a season starts and ends, and which of its rewards a player has earned. No window
 * is stored: each question makes WindowOf build one afresh from today's UTC date, and compares it
 * with the server's time. Rewards take a separate path, from SelectRewards through SelectReward to
 * IsEarned, which reads the ranking and ignores the window.
 */
using brantol.coreserver.controllers;
using brantol.ranking;
using Brantol.Core.Game.Base.Model.Seasons;
using Brantol.Core.Game.Base.Warehouses;

namespace Brantol.Core.Game.Base.System;

/// <summary>
/// Times seasons and picks their rewards. The device's date chooses the period, and the server's clock says what time it is.
/// </summary>
public sealed class SeasonSystem(IWarehouse<ISeason> seasons, IRankingController rankings, ServerTimeController serverTime)
    : IInitializable
{
    private const int DaysInWeek = 7;

    private int Now => serverTime.GetServerTimestamp();

    public void Initialize() { }

    public ISeason? GetFirstNotFinishedSeason() => seasons.FirstOrDefault(season => Now < WindowOf(season).End);

    /// <summary>
    /// An unknown id gives null, and comparing with null is false, so this and the next two methods
    /// answer false for it.
    /// </summary>
    public bool HasFinished(string seasonId) => Now >= Find(seasonId)?.End;

    public bool HasStarted(string seasonId) => Now >= Find(seasonId)?.Start;

    public bool IsPreSeason(string seasonId) => Now < Find(seasonId)?.Start;

    public int CalculateDuration(string seasonId, bool includePreSeason) =>
        Find(seasonId) is { } window ? window.End - window.StartOf(includePreSeason) : 0;

    public int CalculatePreSeasonDuration(string seasonId) => seasons.Find(seasonId)?.PreSeasonDuration ?? 0;

    public int CalculateSecondsElapsed(string seasonId, bool includePreSeason) =>
        Now - Find(seasonId)?.StartOf(includePreSeason) ?? 0;

    public int CalculateSecondsRemaining(string seasonId) => Find(seasonId)?.End - Now ?? 0;

    public int CalculatePreSeasonSecondsRemaining(string seasonId) => Math.Max(0, Find(seasonId)?.Start - Now ?? 0);

    /// <summary>One entry for each of the season's rankings: null where the player has earned nothing.</summary>
    public IEnumerable<ISeasonReward?> SelectRewards(string userId, string seasonId)
    {
        if (seasons.Find(seasonId) is not { } season) yield break;

        for (var i = 0; i < season.RankingsCount; i++)
        {
            // A ranking without a name gives no entry at all, so a result's position may differ
            // from i.
            if (season.GetRankingName(i) is { Length: > 0 } rankingId) yield return SelectReward(userId, rankingId, seasonId);
        }
    }

    public ISeasonReward? SelectReward(string userId, string rankingId, string seasonId)
    {
        if (seasons.Find(seasonId) is not { } season || rankings.GetRanking(rankingId) is not { } ranking) return null;

        var places = Enumerable.Range(0, ranking.GetRankingCount()).Where(i => ranking.GetRankingItem(i).id_user == userId)
            .ToList();
        // The first match in the season's own order wins, so a reward for place 1 must stand
        // before one for the top 10.
        return season.FirstOrDefault(reward => places.Exists(place => IsEarned(reward, ranking, place)));
    }

    private static bool IsEarned(ISeasonReward reward, IRankingModel ranking, int index)
    {
        var score = ranking.GetRankingItem(index).ranking_score;
        // Score bounds take precedence over position, and position over percentage. The upper
        // bound is exclusive.
        if (reward.MinElo > 0 || reward.MaxElo > 0) return reward.MinElo <= score && score < reward.MaxElo;
        if (reward.Position > 0) return index < reward.Position;

        // In single precision, whose rounding decides who stands on a boundary.
        var percentile = index == 0 ? 0 : (float)index / (ranking.GetRankingCount() - 1) * 100;
        // Of 5 entries, index 1 stands at 1 / 4 * 100 = 25. Index 0 skips the division, which for
        // a lone entry would be 0 / 0 and fail this test as NaN.
        return reward.Percentage > 0 && percentile <= reward.Percentage;
    }

    private static Window WindowOf(ISeason season)
    {
        var today = App.UtcNow.Date;
        // Sunday is 0, so it goes back (0 - 1 + 7) % 7 = 6 days; without the added 7 it would move
        // forward.
        var monday = today.AddDays(-((today.DayOfWeek - DayOfWeek.Monday + DaysInWeek) % DaysInWeek));
        var firstOfMonth = today.AddDays(1 - today.Day);
        var (start, end) = season.Period switch
        {
            ESeasonPeriod.WEEKLY => (monday, monday.AddDays(DaysInWeek)),
            // The month's last day belongs to no season.
            ESeasonPeriod.MONTHLY => (firstOfMonth, firstOfMonth.AddMonths(1).AddDays(-1)),
            _ => (today, today.AddDays(1)),
        };
        // The pre-season is cut from the front of the period: 86400 seconds make a weekly season
        // start on Tuesday, with its end unchanged.
        return new Window(Seconds(start), Seconds(start) + season.PreSeasonDuration, Seconds(end));
    }

    private static int Seconds(DateTime date) => (int)(date - DateTime.UnixEpoch).TotalSeconds;

    private Window? Find(string seasonId) => seasons.Find(seasonId) is { } season ? WindowOf(season) : null;

    private readonly record struct Window(int PreSeasonStart, int Start, int End)
    {
        public int StartOf(bool includePreSeason) => includePreSeason ? PreSeasonStart : Start;
    }
}
