/*
 * Checks that ForeignShowsService finds a show by its static id in whichever city's saved record
 * holds it, and reads channel, build state, profit and progress from there.
 */
using Brantol.Kes.Modules.Save;
using Brantol.Kes.Modules.Shows;

namespace Brantol.Tests.Modules;

public sealed class ForeignShowsTests
{
    [Fact]
    public void AShowIsKnownByItsOwnCitysSavedRecord()
    {
        using var stage = new ShowStage();
        var city = new CityPersistentModel
        {
            shows = { ["KIDS_1"] = new() { staticModelId = "KIDS", progress = 0.5f } },
            zones = { ["KIDS_1"] = new() { level = 1 } },
            sumaryPersistentModel = { showsSummary = { ["KIDS_1"] = new() { earnedValue = 10 } } },
        };
        stage.Answers["PersistentModel"] = () => new GamePersistentModel { cities = { [1] = new(), [2] = city } };
        stage.Answers["GetCurrentVideoProfitsMultiplier"] = () => 2f;
        var shows = stage.Get<ForeignShowsService>();

        // The id KIDS leads to the record key KIDS_1, which also finds the zone and the summary.
        // The profit is 10 an hour × 24 × the video multiplier 2 = 480, or 240 without video.
        Assert.Equal((2, true, 480, 0.5f), Describe("KIDS"));
        Assert.Equal(240, shows.GetShowProfitsPerDay("KIDS", forceNoVideo: true));
        Assert.Equal((0, false, 0, 0), Describe("OPERA"));

        // A zone with a build job counts as not built, even at level 1.
        city.zones["KIDS_1"].buildJob = new();
        Assert.False(shows.IsShowBuilt("KIDS"));

        (int, bool, double, float) Describe(string id) =>
            (shows.GetShowChannel(id), shows.IsShowBuilt(id), shows.GetShowProfitsPerDay(id, false), shows.GetShowProgress(id));
    }
}
