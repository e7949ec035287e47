/*
 * Checks how a show's earnings are worked out, paid and forecast. The constructor hires two people
 * and sets the bulletin's figures so that a full, happy broadcast is worth a round 1000, which
 * lets each expected value be read as a percentage. Tests change one condition at a time, and
 * Describe turns the resulting summary into a line to compare. Reset brings back the crew's
 * happiness, talents and attendance, but nothing else.
 */
using Brantol.Kes.Game.Shows;
using Brantol.Kes.Modules.Employees;
using Brantol.Kes.Modules.Managers;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.Shows.Secondary;
using Brantol.Kes.Modules.Video;
using Brantol.Workbench;
using static Brantol.Tests.Play.Places;

namespace Brantol.Tests.Play;

/// <summary>A bulletin that is worth 1000, with a happy crew of two who have no talents.</summary>
public sealed class ShowIncomeTests : IDisposable
{
    /// <summary>
    /// In clock notation this is one hour and forty minutes, so 139 is 99 minutes and 50 is 50.
    /// </summary>
    private const int FullLength = 140;

    private readonly TestGame _game = TestGame.StartStudio();
    private readonly EmployeeController _host;
    private readonly EmployeeController _filmer;

    public ShowIncomeTests()
    {
        (_host, _filmer) = (_game.HireEmployee(NewsHost), _game.HireEmployee(NewsCamera));
        _game.JumpTo(900).RunUntil(() => Bulletin.IsOnAir);
        // All parts of the studio are cleared first and the host's post is then given 400; the
        // other way round the 400 would be lost. With the base income of 600 that makes 1000.
        foreach (var part in _game.Zones.Where(zone => zone.ParentZone?.Model.Id == News)) part.Model.Template.extraIncome = [0];
        _game.Zone(NewsHost).Model.Template.extraIncome = [400];
        (Bulletin.Model.StaticModel.baseIncome, Bulletin.Model.StaticModel.duration) = (600, FullLength);
        Reset();
    }

    private ShowController Bulletin => _game.Show(News);

    private IShowIncomeService Income => _game.Get<IShowIncomeService>();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The factors apply in the order duration, posts, happiness, though the summary lists posts
    /// last. With the filmer on strike one of two posts is filled, 1000 to 500, and happiness is
    /// halved, 500 to 250. After 50 minutes the same steps start from 500 and end at 125. One
    /// missing minute costs nothing, two cost 2 percent. Talent for happiness adds to the average
    /// of 0.75: 10 gives 0.85, and 90 stops at 1.
    /// </summary>
    [Fact]
    public void EachFactorScalesWhatTheOneBeforeLeftAndIsListedAsItsDifference()
    {
        // The show's 100 minutes make each minute one percent.
        (int Aired, Action Arrange, string Expected)[] cases =
        [
            (FullLength, () => { }, "1000 of 1000"),
            (139, () => { }, "1000 of 1000"),
            (138, () => { }, "980 of 1000, DURATION -20"),
            (FullLength, () => _host.Happiness.AddHappiness(-0.5f), "750 of 1000, HAPPINESS -250"),
            (FullLength, () => _host.Model.BasicStat = new("PROFIT", 20), "1200 of 1200"),
            (FullLength, () => Cheer(-0.5f, talent: 10), "850 of 1000, HAPPINESS -150"),
            (FullLength, () => Cheer(-0.5f, talent: 90), "1000 of 1000"),
            (FullLength, () => _filmer.Model.IsOnStrike = true, "250 of 1000, HAPPINESS -250, SPOTS -500"),
            (50, () => _filmer.Model.IsOnStrike = true, "125 of 1000, DURATION -500, HAPPINESS -125, SPOTS -250"),
            (FullLength, () => _host.Model.IsOnStrike = _filmer.Model.IsOnStrike = true, "0 of 1000, SPOTS -1000"),
            (FullLength, _game.Get<IVideoProfitsService>().OnProfitVideoWatched, "2000 of 2000"),
            (FullLength, () => _game.Get<ManagersService>().HireManager("PROFITS_200"), "3000 of 3000"),
            (FullLength, () => Bulletin.Model.StaticModel.baseIncome = -400, "0 of 0, CANCELED 0"),
        ];

        foreach (var (aired, arrange, expected) in cases)
        {
            // Only the crew is reset. The video is still running when the manager is hired, so his
            // 3000 includes it, and these cases must stay behind the ones that expect 1000.
            Reset();
            arrange();
            var money = _game.Money;
            var summary = Income.AddShowIncome(Bulletin, aired);

            Assert.Equal(expected, Describe(summary));
            // The income is paid within the call, and the payment must match the summary.
            Assert.Equal(summary.earnedValue, _game.Money - money, 3);
        }

        void Cheer(float happiness, float talent)
        {
            _host.Happiness.AddHappiness(happiness);
            _filmer.Model.BasicStat = new("HAPPINESS", talent);
        }
    }

    [Fact]
    public void ForecastsCountEmptyPostsAndAShowWithoutPostsIsWorthNothing()
    {
        _game.Get<IVideoProfitsService>().OnProfitVideoWatched();
        _game.Employees.FreeEmployeeFromZone(_filmer);

        // One of two posts is filled, which halves the 1000. Unlike a striker, an empty post does
        // not lower happiness too. The next forecast treats both posts as filled and counts the
        // video, 1000 * 2.
        Assert.Equal(500, Income.CalculateTheoricShowIncomeWithoutBonus(Bulletin));
        Assert.Equal(2000, Income.CalculateTheoricShowIncome(Bulletin, forceNoVideo: false, useFilledSpots: false));
        Assert.Equal(500 * Bulletin.Schedule.Length, Income.CalculateTheoricDailyShowIncome(Bulletin, forceNoVideo: true));

        // With no posts anywhere the show has nobody to run it, and its share falls to half of the
        // zone's progress.
        foreach (var zone in _game.Zones) zone.Model.Template.maxWorkers = [0];
        Assert.Equal(_game.Zone(News).ZoneProgress / 2, Income.CalculateTheoricShowShare(Bulletin));
        Assert.Equal("0 of 0, CANCELED 0", Describe(Income.AddShowIncome(Bulletin, FullLength)));
    }

    [Fact]
    public void EverySeatedSpectatorRaisesTheTakings()
    {
        var talk = _game.Build(Foyer).Staff(Talk).JumpTo(1100).Show(Talk);
        // Two minutes into the broadcast there are spectators in their seats to count.
        _game.RunTo(talk.Schedule[0].startTime + 2);
        talk.Model.StaticModel.spectatorProfitBonus = 10;

        var summary = Income.AddShowIncome(talk, talk.Model.StaticModel.duration);

        var seated = talk.Spectators.GetExtraPeopleAlreadyInShow();
        // Without anyone seated the comparison below would hold for a bonus of nothing.
        Assert.NotEqual(0, seated);
        var bonus = summary.modifiers[ShowIncomeModifiers.SPECTATORS];
        // Each spectator adds 10 percent to the takings without the bonus, so the bonus is taken
        // off before dividing.
        Assert.Equal(seated * 0.1, bonus / (summary.earnedValue - bonus), 4);
    }

    /// <summary>
    /// Modifiers follow in the order in which the summary lists them, so the expected texts depend
    /// on that order too.
    /// </summary>
    private static string Describe(ShowIncomeSummary summary) => string.Join(", ",
    [
        $"{summary.earnedValue:0} of {summary.theoricValue:0}",
        .. summary.modifiers.Select(each => $"{each.Key} {each.Value:0}"),
    ]);

    private void Reset()
    {
        foreach (var employee in new[] { _host, _filmer })
        {
            (employee.Model.BasicStat, employee.Model.IsOnStrike) = (null, false);
            employee.Happiness.ResetHappiness();
        }
    }
}
