/*
 * Checks currency movements and the named statistics they feed. Both run inside one ProgressWorld,
 * which supplies the saved models, captures what gets saved and records announced statistic
 * changes. xUnit builds a new instance of the class for each test case, so totals don't carry
 * over, and Dispose tears the world down.
 */
using Brantol.Currency;
using Brantol.Statistics;
using Newtonsoft.Json;

namespace Brantol.Tests.Packages;

public sealed class MoneyTests : IDisposable
{
    private readonly ProgressWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void MovementsKeepTheTotalsAndTheStatistics()
    {
        _world.SavedMoney = new CurrencySaveModel { money = 200, accumulatedMoney = 1000, lifetimeMoney = 5000 };
        var currency = _world.Rig.Get<ICurrencyController>();
        currency.Load();

        // SetMoney counts its whole amount as earned, not the rise from 200 to 500: 1000 + 500 +
        // 30 gives the accumulated 1530, and 5000 + 500 + 30 the lifetime 5530.
        currency.SetMoney(500);
        Assert.False(currency.SpendMoney(500.0001));
        Assert.True(currency.SpendMoney(500));
        currency.AddMoney(30);
        currency.Save();

        var saved = _world.SavedMoney;
        Assert.Equal((30, 1530, 5530), (saved.money, saved.accumulatedMoney, saved.lifetimeMoney));
        Assert.Equal(
            [30, 500, 530], new[] { "CURRENT_MONEY", "MAX_REACH_MONEY", "ACUMULATED_MONEY" }.Select(_world.Statistics.GetDouble));
        // A reset clears the balance and the accumulated total but leaves the lifetime total.
        currency.ResetCurrency();
        Assert.Equal((0, 0, 5530), (currency.GetMoney(), currency.GetAccumulatedMoney(), currency.GetLifeTimeMoney()));
        Assert.False(currency.CanAffordPremiumPrice(0));
    }

    [Fact]
    public void StatisticsReportTotalsAndShareNothingWithTheirSave()
    {
        var statistics = _world.Statistics;
        statistics.AddInt("SHOWS", 5);
        statistics.SetDouble("SHOWS", 0.5);
        statistics.Save();
        // The live count drops to 3 after the save, then Initialize reloads 5, so the last
        // addition gives 6. The saved model must still hold 5.
        statistics.AddInt("SHOWS", -2);
        statistics.Initialize();
        statistics.AddInt("SHOWS", 1);

        Assert.Equal(["SHOWS 5", "SHOWS 3", "SHOWS 6"], _world.Heard);
        Assert.Equal((5, 0.5), (_world.SavedStatistics.intValues["SHOWS"], statistics.GetDouble("SHOWS")));
    }

    [Fact]
    public void ATableSavedAsNullLoadsEmpty()
    {
        const string Saved = """{"intValues":null,"doubleValues":{"D":2},"floatValues":null}""";
        _world.SaveStatisticsPersistentData(JsonConvert.DeserializeObject<StatisticsSaveModel>(Saved)!);
        var statistics = _world.Statistics;

        statistics.Initialize();
        statistics.AddInt("SHOWS", 1);

        Assert.Equal((1, 2.0, 0f), (statistics.GetInt("SHOWS"), statistics.GetDouble("D"), statistics.GetFloat("F")));
    }

    /// <summary>
    /// The first two rows would overflow and stop at the limit; the third mixes signs, fits, and
    /// must stay exact.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue - 1, 5, int.MaxValue)]
    [InlineData(int.MinValue + 1, -5, int.MinValue)]
    [InlineData(-3, int.MaxValue, int.MaxValue - 3)]
    public void IntegerTotalsStopAtTheirLimits(int start, int added, int total)
    {
        _world.Statistics.SetInt("MONEY", start);
        _world.Statistics.AddInt("MONEY", added);

        Assert.Equal(total, _world.Statistics.GetInt("MONEY"));
    }
}
