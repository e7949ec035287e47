/*
 * Exercises SeasonSystem on a manual clock, and reward selection against a ranking scripted on the
 * server. AddSeason builds a season from a template and registers it in SeasonsWarehouse, and the
 * tests then query it by id. The reward test fetches the ranking and registers the rewards before
 * it adds the season that collects them by prefix.
 */
using System.Globalization;
using brantol.ranking;
using Brantol.Core;
using Brantol.Core.Game.Base.Model.Seasons;
using Brantol.Core.Game.Base.System;
using Brantol.Engine.Headless;

namespace Brantol.Tests.BaseGame;

public sealed class SeasonTests() : TemplateRig(new ManualClock(new DateTimeOffset(2024, 1, 1, 0, 0, 0, TimeSpan.Zero)))
{
    private const int Hour = 3600;
    private const int Day = 24 * Hour;

    private SeasonSystem Seasons => Get<SeasonSystem>();

    /// <summary>
    /// An unknown period falls back to one day. Weeks start on Monday at midnight, so Sunday 23:00
    /// leaves one hour. In both monthly rows the season lasts one day less than the calendar month:
    /// at the start of day 10 of a 29-day February, 9 of 28 days are gone and 19 remain, and on day
    /// 31 of May nothing remains.
    /// </summary>
    [Theory]
    [InlineData("nonsense", "2024-05-10 00:30", Day, Day - 1800, true)]
    [InlineData("weekly", "2024-05-13 01:00", 7 * Day, (7 * Day) - Hour, false)]
    [InlineData("WEEKLY", "2024-05-19 23:00", 7 * Day, Hour, false)]
    [InlineData("MONTHLY", "2024-02-10 00:00", 28 * Day, 19 * Day, false)]
    [InlineData("MONTHLY", "2024-05-31 00:00", 30 * Day, 0, false)]
    public void WindowFollowsThePeriod(string period, string now, int duration, int remaining, bool isPreSeason)
    {
        Rig.Host.Clock.Advance(DateTime.Parse(now, CultureInfo.InvariantCulture) - App.UtcNow);
        AddSeason(new() { id = "S", start = period, pre_season_duration = Hour });

        Assert.Equal((duration, duration - Hour), (Seasons.CalculateDuration("S", true), Seasons.CalculateDuration("S", false)));
        Assert.Equal(
            (remaining, duration - remaining),
            (Seasons.CalculateSecondsRemaining("S"), Seasons.CalculateSecondsElapsed("S", true)));
        // Elapsed time equal to the pre-season already counts as started: on Monday at 01:00
        // exactly one hour has passed.
        Assert.Equal((isPreSeason, !isPreSeason), (Seasons.IsPreSeason("S"), Seasons.HasStarted("S")));
        Assert.Equal(isPreSeason ? 1800 : 0, Seasons.CalculatePreSeasonSecondsRemaining("S"));
        Assert.Equal((remaining == 0, remaining == 0), (Seasons.HasFinished("S"), Seasons.GetFirstNotFinishedSeason() is null));
        Assert.Equal(
            (false, false, 0), (Seasons.HasStarted("?"), Seasons.HasFinished("?"), Seasons.CalculateSecondsRemaining("?")));
    }

    [Fact]
    public void FirstRewardWhoseRuleHoldsIsChosenFromTheServersRanking()
    {
        var entries = new[] { 1200, 900, 800, 500, 100 }.Select((score, i) => $"{{id_user: 'u{i + 1}', ranking_score: {score}}}");
        Server.On(
            "User/RefreshRanking",
            "{result: 1, rankingData: {rankings: {solo: {ranking: [{id_user: 'u9'}]}, world: {ranking: ["
            + string.Join(',', entries) + "]}}}}");
        Get<IRankingController>().RefreshRanking("world", null, null);
        Rig.Host.RunUntil(() => Get<IRankingController>().GetRanking("world") is not null);

        // The prefix is matched as a case-sensitive substring, so S1 takes in X_S1 but not
        // s1_OTHER_CASE, which leaves six of these.
        SeasonRewardStaticModel[] rewards =
        [
            new() { id = "s1_OTHER_CASE", position = 5 },
            new() { id = "S1_UNBOUNDED" },
            new() { id = "S1_NO_BAND", min_elo = 100, position = 5 },
            new() { id = "S1_FIRST", position = 1 },
            new() { id = "X_S1", min_elo = 500, max_elo = 800 },
            new() { id = "S1_49", percent = 49 },
            new() { id = "S1_50", percent = 50 },
        ];
        foreach (var template in rewards)
        {
            var reward = Get<SeasonRewardFactory>().Create();
            reward.AssociateWith(template);
            Get<SeasonRewardsWarehouse>().Register(reward.Id, reward);
        }

        var season = AddSeason(new() { id = "S", prizes_prefix = "S1", ranking_names = ["world", "", "local"] });
        Get<SeasonsWarehouse>().ResolveAllReferences();

        Assert.Equal(6, season.RewardCount);
        // u3, the middle of five, misses the 49 percent rule and fits the 50 one. Its score of 800
        // equals max_elo and does not win X_S1, though that is listed earlier, while u4's 500
        // equals min_elo and does. u5 is fifth with 100 points, yet gets nothing from S1_NO_BAND,
        // which has min_elo without max_elo; u6 is unranked.
        Assert.Equal(
            ["S1_FIRST", "S1_49", "S1_50", "X_S1", null, null],
            Enumerable.Range(1, 6).Select(user => Seasons.SelectReward($"u{user}", "world", "S")?.Id));
        // The blank ranking name is dropped, while "local", which has no ranking data, still
        // yields a null entry.
        Assert.Equal(["S1_FIRST", null], Seasons.SelectRewards("u1", "S").Select(reward => reward?.Id));

        // Alone in a ranking, a player stands first and on the 0th percentile.
        AddSeason(new() { id = "P", prizes_prefix = "_49" });
        Assert.Equal(("S1_FIRST", "S1_49"), (Seasons.SelectReward("u9", "solo", "S")?.Id, Seasons.SelectReward("u9", "solo", "P")?.Id));
    }

    [Theory]
    [InlineData("Asynchronous", ESeasonMode.Asynchronous)]
    [InlineData("asynchronous", ESeasonMode.Synchronous)]
    [InlineData("ASYNCHRONOUS", ESeasonMode.Synchronous)]
    [InlineData(null, ESeasonMode.Synchronous)]
    public void ModeMustBeSpeltExactly(string? mode, ESeasonMode expected) =>
        Assert.Equal(expected, AddSeason(new() { id = "S", mode = mode }).Mode);

    private ISeason AddSeason(SeasonStaticModel template)
    {
        var season = Get<SeasonFactory>().Create();
        season.AssociateWith(template);
        Get<SeasonsWarehouse>().RegisterAndResolve(season.Id, season);
        return season;
    }
}
