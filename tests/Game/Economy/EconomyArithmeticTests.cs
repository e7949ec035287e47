/*
 * Checks the sums behind the game's economy with small tables of inputs and results, from salaries
 * and marketing to gem prices, reminders and reported shares. The tests share nothing that
 * changes, only the fixed Rates. For an absence, OfflineSlices.Split first cuts the time into a
 * part with the video and a part without, and Rates then prices the parts.
 */
using Brantol.Kes.Game.Analytics;
using Brantol.Kes.Game.Currency;
using Brantol.Kes.Game.Marketing;
using Brantol.Kes.Game.NightSkipper;
using Brantol.Kes.Game.Notifications;
using Brantol.Kes.Game.Offline;
using Brantol.Kes.Game.Shows;
using Brantol.Kes.Game.TimeToGems;
using Brantol.Kes.Modules.Save;
using Brantol.Kes.Modules.Shows;

namespace Brantol.Tests.Game;

public sealed class EconomyArithmeticTests
{
    private const int Day = 86_400;

    /// <summary>
    /// Fifteen seconds away count as an hour, in whole numbers: 59 seconds give 3 hours and 14 give
    /// none. Income doubles while the video lasts.
    /// </summary>
    private static readonly OfflineRates Rates = new(seconds => seconds / 15, VideoMultiplier: 2, PlainMultiplier: 1);

    [Theory]
    [InlineData(0, 0, 0, true)]
    [InlineData(10, 60, 50, true)]
    [InlineData(10, 60, 49, false)]
    public void AnHourIsCoveredWhenTheMoneyMeetsItsDeficit(double income, double salaries, double money, bool isCovered) =>
        Assert.Equal(isCovered, new HourlyBalance(income, salaries).IsCoveredBy(money));

    /// <summary>
    /// Salaries are taken in order: 6 leaves 4, 9 is too much, 4 leaves 0, and 1 can no longer be
    /// paid.
    /// </summary>
    [Fact]
    public void ACheapSalaryIsStillPaidAfterADearOneWasNot() =>
        Assert.Equal([9, 1], HourlyBalance.FindUnpaid<double>(10, [6, 9, 4, 1], salary => salary));

    [Theory]
    [InlineData(0, 0, 10, 0)]
    [InlineData(0, 1, 10, 15)]
    [InlineData(1, 5, 25, 45)]
    [InlineData(9, 1, 70, 0)]
    [InlineData(9, -1, 70, -45)]
    public void MarketingLevelsBeyondTheTableReadAsItsLast(int level, int more, double income, double gain)
    {
        var table = new MarketingTable([10, 25, 70]);
        // The level is held to the table before more is added: 9 reads as 2, and one less gives 25
        // - 70 = -45, where 9 - 1 = 8 would give 0.
        Assert.Equal((income, gain), (table.IncomeAt(level), table.Gain(level, more)));
    }

    // An hour brings 100 from marketing and 50 from the show, and costs 30 in salaries.
    [Theory]
    [InlineData(14, 0, null, 0, 0)]
    [InlineData(59, 0, null, 0, 360)]
    [InlineData(60, 600, null, 0, 1080)]
    [InlineData(60, 20.9f, null, 0, 270 + 240)]
    [InlineData(60, 0, ShowIncomeModifiers.SPECTATORS, 10, 520)]
    [InlineData(60, 600, ShowIncomeModifiers.SPOTS, -25, 880)]
    [InlineData(60, 0, ShowIncomeModifiers.CANCELED, 50, 480)]
    public void AnAbsenceEarnsByTheWholeHourAndDoubleWhileTheVideoLasts(
        int away, float videoLeft, string? modifier, double value, double expected)
    {
        var show = new ShowIncomeSummary { theoricValue = 50 };
        if (modifier is not null) show.modifiers[modifier] = value;
        var city = new CitySummaryPersistentModel { marketingIncomeByHour = 100, salaryExpensesByHour = 30 };
        city.showsSummary["A"] = show;

        // Income doubles but salaries do not: 4 hours with the video give 4 * (2 * 150 - 30) =
        // 1080. With 20.9 seconds of video, one hour is paid at 270 and the other 40 seconds give
        // two at 120. SPECTATORS and SPOTS add to the show's 50, but CANCELED changes nothing.
        Assert.Equal(expected, Rates.CalculateStudioIncome(city, OfflineSlices.Split(away, videoLeft)));
    }

    /// <summary>
    /// A day's 24 is 1 an hour. With 100 seconds left, the 40 of video give 2 hours doubled and the
    /// next 60 give 4, so 8.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(20, 2)]
    [InlineData(100, 2 * 2 + 4)]
    [InlineData(9000, 2 * 2 + 17)]
    public void ABoughtShowEarnsUntilItsRightsRunOut(float secondsLeft, double hoursPaid) =>
        Assert.Equal(hoursPaid, Rates.CalculateBoughtShowIncome(dayIncome: 24, secondsLeft, OfflineSlices.Split(300, 40)));

    [Theory]
    [InlineData(0, 3600)]
    [InlineData(2.7f, 10_800)]
    public void OnlyWholeExtraHoursLengthenTheOfflineLimit(float extraHours, int limit) =>
        Assert.Equal(limit, OfflineTimeCalculator.CalculateTimeOfflineLimit(extraHours));

    /// <summary>
    /// A loss stops at the money there is: -430 becomes -75 when only 75 is left.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 430)]
    [InlineData(-100, 1000, -430)]
    [InlineData(-100, 75, -75)]
    public void ASkippedNightCostsNoMoreThanThereIs(double hourlyBalance, double money, double profits) =>
        Assert.Equal(profits, NightWindow.CalculateProfits(hourlyBalance, 430, money), 3);

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(60, 1)]
    [InlineData(60.5f, 2)]
    public void EveryMinuteBegunCostsAGem(float seconds, int gems) =>
        Assert.Equal(gems, new TimeToGemsService(new()).GetGemsCost(seconds));

    /// <summary>
    /// Days change at multiples of 86,400, so one second across that edge is 1 day, and nearly a
    /// full day within it is 0. A first session of 0 means unknown.
    /// </summary>
    [Theory]
    [InlineData(0, 20_000 * Day, 0)]
    [InlineData(100 * Day, 101 * Day - 1, 0)]
    [InlineData(101 * Day - 1, 101 * Day, 1)]
    public void RetentionCountsCalendarDaysAndNoneFromAnUnknownFirstSession(int firstSession, int now, int days) =>
        Assert.Equal(days, KesAnalyticsController.CountDaysSince(firstSession, now));

    // Reminded at 7000 seconds: a city whose limit has passed is left out, and one left just now is not reminded twice.
    [Theory]
    [InlineData(new int[0], 10_800, new[] { 10_800 })]
    [InlineData(new[] { 4000, 1000 }, 10_800, new[] { 4800, 10_800 })]
    [InlineData(new[] { 1000 }, 4800, new[] { 4800 })]
    [InlineData(new[] { 1000 }, 6000, new[] { 0, 6000 })]
    [InlineData(new[] { 6970 }, 3600, new[] { 3570 })]
    [InlineData(new int[0], 60, new int[0])]
    public void TheFirstStudioToStopEarningIsRemindedOfAndSoIsTheOneLeftNow(int[] saved, int limit, int[] delays) =>
        Assert.Equal(delays, KesLocalNotificationGenerator.CalculateOfflineDelays(saved, now: 7000, limit));

    /// <summary>
    /// A mark counts when it is above the previous share and no higher than the new one, so 25 to
    /// 25 reports nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 42, new[] { 25, 40 })]
    [InlineData(42, 45, new int[0])]
    [InlineData(45, 100, new[] { 50, 75, 100 })]
    [InlineData(0, 24.99f, new int[0])]
    [InlineData(25, 25, new int[0])]
    public void EachShareMarkIsReportedWhenTheShareFirstReachesIt(float previous, float share, int[] marks) =>
        Assert.Equal(marks, CityAnalyticsController.FindSharesReached(previous, share));
}
