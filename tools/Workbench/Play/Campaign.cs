using Brantol.Kes.Game.Models;
using Brantol.Kes.Game.RotatingEvents;
using Brantol.Kes.Modules.City;

namespace Brantol.Workbench;

/// <summary>The whole game: the first city in one sitting, then the other cities and an event in short ones.</summary>
internal sealed class Campaign(TestGame game, PlayBot bot)
{
    private const int LastCity = 3;
    private const int MostSittings = 100;

    private static readonly TimeSpan LongestFirstSitting = TimeSpan.FromHours(5);
    private static readonly TimeSpan Sitting = TimeSpan.FromMinutes(6);

    // As long as the studio keeps earning without a manager.
    private static readonly TimeSpan Break = TimeSpan.FromHours(1);

    // An event with less than this left is not worth starting.
    private static readonly TimeSpan ShortestEvent = TimeSpan.FromDays(1);

    private ICitySystem Cities => game.Get<ICitySystem>();

    private RotatingEventsService Events => game.Get<RotatingEventsService>();

    public void PlayFirstCity() =>
        Expect(bot.PlayUntil(() => IsOpen(CityModel.FirstLevel + 1), LongestFirstSitting), "the second city");

    public void PlayOtherCities()
    {
        for (var level = CityModel.FirstLevel + 1; level <= LastCity; level++) PlayCity(level);
    }

    /// <summary>Wins every prize of an event, and is in its city when it ends.</summary>
    public void PlayEvent()
    {
        bot.TakesPartInEvents = true;
        for (var tries = 0; !Events.isEventActive || Events.eventController.timeToFinish < ShortestEvent.TotalSeconds; tries++)
        {
            Expect(tries < MostSittings, "an event");
            bot.StayAway(ShortestEvent / 4);
        }

        var prizes = Events.eventController.Model.template.rewardIds.Count;
        GoTo(CityModel.EventLevel, () => game.EnterEvent());
        PlayInSittings(() => game.Get<KesUserModel>().RotatingEventsClaimedRewards.Length == prizes, "the event's last prize");

        bot.StayAway(TimeSpan.FromSeconds(Events.eventController.timeToFinish) - Sitting / 2);
        Expect(bot.PlayUntil(() => Cities.IsCurrentCity(LastCity) && game.IsPlayable, Sitting), "the way home from the event");
        bot.StayAway(Break);
        bot.Reach("the event is over");
    }

    private static void Expect(bool isReached, string goal)
    {
        if (!isReached) throw new TimeoutException($"The bot did not get as far as {goal}.");
    }

    private bool IsOpen(int level) => Cities.CanUnlockCity(level) || Cities.IsCityUnlocked(level);

    private void PlayCity(int level)
    {
        GoTo(level, () => game.UnlockCity(level));
        if (level < LastCity) PlayInSittings(() => IsOpen(level + 1), $"the share that opens city {level + 1}");
        else PlayInSittings(() => Cities.GetCityShare(level) >= 1, $"the last upgrade of city {level}");
    }

    // A tutorial may lead there first.
    private void GoTo(int level, Action journey)
    {
        bot.Insist(() =>
        {
            if (!Cities.IsCurrentCity(level)) journey();
        });
        bot.Reach($"city {level} is entered");
    }

    private void PlayInSittings(Func<bool> isReached, string goal)
    {
        // Nobody leaves with money still to spend.
        for (var sittings = 1; !bot.PlayUntil(isReached, Sitting); sittings++)
        {
            Expect(sittings < MostSittings, goal);
            bot.PlayUntil(() => bot.IsWaiting || isReached(), Break);
            if (!isReached()) bot.StayAway(Break);
        }

        bot.Reach(goal);
    }
}
