/*
 * Plays the third city in a running game. One test earns the right to enter it from the second
 * city, then checks that the purse found there covers a host and a filmer and that their show
 * pays. The other builds and staffs the whole city, runs three shows through one emission each,
 * and compares the cast, the payment and the quest counters with what is expected.
 */
using Brantol.Kes.Game.Models;
using Brantol.Kes.Game.Shows;
using Brantol.Statistics.Primary;
using Brantol.Workbench;

namespace Brantol.Tests.Play;

public sealed class ResortTests : IDisposable
{
    private const string Island = "C03_ISLANDSHOW_1";

    private readonly TestGame _game = TestGame.StartStudio().ClaimDailyGift();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ItOpensAtTheSecondCitysShareAndItsPurseHiresACrewWhateverWasHiredBefore()
    {
        _game.BuildEverything().StaffEverything().TravelTo(2).Arrive();
        // The second city has only just been reached, so its share is too low and the tap must not
        // start a journey.
        _game.OpenCities().Tap(_game.Find("UnlockButton")).Advance(2);
        Assert.Equal(2, _game.CityLevel);

        _game.CloseMenus().BuildEverything(level: 12).StaffEverything().Advance(30).SetOffFor(3, "UnlockButton").Arrive();
        var purse = _game.Money;
        var people = _game.Get<KesGameStaticModel>();
        // The staff of two cities has been hired by now, and the fees must still fit the purse.
        // The lower bound of 1 keeps free hiring from passing.
        Assert.InRange(Fee("HOST") + Fee("FILMER"), 1, purse);
        _game.Staff(Island);

        var show = _game.Show(Island);
        _game.RunUntil(() => show.IsOnAir, 90).RunUntil(() => !show.IsOnAir);
        Assert.True(_game.Money > purse + show.Model.StaticModel.baseIncome);

        double Fee(string trade) => _game.Employees.CalculateHiringCost(people.GetPeople(trade)!);
    }

    [Fact]
    public void EveryShowAirsOnTimeWithItsWholeCastAndTheSponsorsCountWhatIsBuilt()
    {
        _game.TravelTo(3).Arrive().BuildEverything(level: 25).StaffEverything().Give(1e9).JumpTo(400);

        foreach (var show in new[] { Island, "C03_COMEDYSHOW_1", "C03_MAGICSHOW_1" }.Select(_game.Show))
        {
            _game.RunTo(show.Schedule[0].startTime + 3);
            Assert.True(show.IsOnAir, $"{show.Model.Id} is late.");
            Assert.Equal(show.Spectators.GetExtraSpotsCount("Stands"), show.Spectators.GetExtraPeopleAlreadyInShow());
            Assert.Equal(show.Contestants.GetExtraSpotsCount("ContestantSpot"), show.Contestants.GetExtraPeopleAlreadyInShow());

            var money = 0d;
            _game.RunUntil(() =>
            {
                // The last amount noted while on air is the money just before the payment. If it
                // goes from 1,000,000 to 1,050,000, an earnedValue of 50,000 gives a ratio of 1.
                if (show.IsOnAir) money = _game.Money;
                return !show.IsOnAir;
            });
            var takings = show.LastIncomeSummary!;
            // The places were found full above, so nothing may be added or taken off for them.
            Assert.DoesNotContain(ShowIncomeModifiers.SPOTS, takings.modifiers.Keys);
            Assert.Equal(1, (_game.Money - money) / takings.earnedValue, tolerance: 0.01);
        }

        // Emissions only come with time.
        Assert.All(
            _game.Get<KesGameStaticModel>().quests.Values.Where(quest => quest.goal_parameter[0] is var name
                && name.StartsWith("C03", StringComparison.Ordinal) && !name.EndsWith("_EMISSIONS", StringComparison.Ordinal)),
            quest => Assert.InRange(_game.Get<IStatisticsSystem>().GetInt(quest.goal_parameter[0]), quest.goal_value[0], 99));
    }
}
