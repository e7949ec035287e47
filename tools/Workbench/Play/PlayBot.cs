using Brantol.Engine.Headless;
using Brantol.Kes.Game.DressingRooms;
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.DressingRoom;
using Brantol.Kes.Modules.Quests;

namespace Brantol.Workbench;

/// <summary>Plays with the mouse alone, and never spends a gem or watches a video.</summary>
public sealed class PlayBot(TestGame game, TextWriter? diary = null)
{
    private const float SecondsBetweenLooks = 1;
    private const float CollectingSeconds = 2;

    // A banner or a popup may get in the way of a click, but not again and again.
    private const int MostMissesInARow = 3;

    private readonly Shopper _shopper = new(game);
    private readonly TutorialFollower _pupil = new(game);
    private readonly DateTimeOffset _start = game.Clock.GetUtcNow();
    private int _missesInARow;

    public PacingReport Report { get; } = new();

    public TimeSpan Elapsed => game.Clock.GetUtcNow() - _start;

    /// <summary>The time spent at the screen.</summary>
    public TimeSpan Played => Elapsed - Away;

    /// <summary>The time spent with the game closed.</summary>
    public TimeSpan Away { get; private set; }

    /// <summary>Whether to stay in the event's city, or to go home when a tutorial has led there.</summary>
    public bool TakesPartInEvents { get; set; }

    /// <summary>Whether there is nothing to do but to save up.</summary>
    public bool IsWaiting { get; private set; }

    /// <summary>Returns whether the goal was reached in that time.</summary>
    public bool PlayUntil(Func<bool> goal, TimeSpan atMost)
    {
        game.Host.FrameTime = TestGame.StudioFrameTime;
        for (var end = Played + atMost; !goal();)
        {
            if (Played >= end) return false;

            Try(TakeTurn);
        }

        return true;
    }

    /// <summary>Closes the game for a while, and collects what it has earned meanwhile.</summary>
    public void StayAway(TimeSpan time)
    {
        Away += time;
        game.Restart(time).Advance(SecondsBetweenLooks);
        Insist(() => game.Dismiss().Advance(CollectingSeconds));
        IsWaiting = false;
        Note($"back after {time}");
    }

    /// <summary>Does an errand, again if something gets in its way.</summary>
    public void Insist(Action errand)
    {
        while (!Try(errand)) { }
    }

    public void Reach(string milestone)
    {
        Report.Reach(milestone, Elapsed);
        Note($"reached: {milestone}");
    }

    private void Note(string what) => diary?.WriteLine(
        $"{PacingReport.Format(Elapsed)} {game.GameTime:00:00}  money {game.Money,-9:G3} "
        + $"income {_shopper.IncomePerSecond * 60,-9:G3} "
        + $"share {game.Get<ICitySystem>().GetCityShare(game.CityLevel),-4:P0} {what}");

    private bool Try(Action errand)
    {
        if (_pupil.Tutorial is { } tutorial)
        {
            _pupil.Follow(() => Report.LookAtShows(game, Elapsed));
            Report.EndWait(Elapsed);
            Note($"followed {tutorial}");
            return false;
        }

        try
        {
            errand();
            _missesInARow = 0;
            return true;
        }
        catch (Exception interruption) when (interruption is DriverException or TimeoutException && _pupil.Tutorial is not null)
        {
            return false;
        }
        catch (Exception miss) when (miss is DriverException or TimeoutException && ++_missesInARow <= MostMissesInARow)
        {
            Report.MissedClicks++;
            var cover = game.OpenMenu?.Node.Name ?? (game.IsShown("ZoneBuiltAlert") ? "a banner" : "nothing");
            Note($"missed under {cover}: {miss.Message}");
            game.Advance(SecondsBetweenLooks);
            return false;
        }
    }

    private void TakeTurn()
    {
        var quests = game.Get<KesQuestSystem>();
        var wishes = _shopper.ListWishes();
        Report.Look(game, Elapsed, canAfford: wishes.Exists(each => each.Price <= game.Money && _shopper.HasEnergyFor(each)));

        IsWaiting = false;
        if (game.Get<ICitySystem>().IsCurrentCityAnEvent && !TakesPartInEvents) game.LeaveEvent();
        else if (quests.IsAnyQuestCompleted()) ClaimQuests(quests);
        else if (FindRoomToGive() is { } room) game.GiveDressingRoom(room.Model.Id);
        else if (_shopper.Choose(wishes) is { } wish && wish.Price + wish.Extras <= game.Money) Buy(wish);
        else Wait();
    }

    private DressingRoomController? FindRoomToGive() =>
        game.Employees.FindFirst(static each =>
            each is { Show: not null, Model.Template.workerType: "Host" or "Actor", DressingRoom.AssociatedRoom: null }) is null
            ? null
            : game.Zones.OfType<DressingRoomController>().FirstOrDefault(static room =>
                room is { IsBuilt: true, IsOccupied: false } and not AutoAssignDressingRoomController);

    private void ClaimQuests(KesQuestSystem quests)
    {
        var group = quests.GetCurrentQuestGroup()!;
        game.ClaimQuests();
        if (quests.GetCurrentQuestGroup() != group) Reach(group.QuestGroupId!);
    }

    private void Buy(Wish wish)
    {
        wish.Buy();
        if (!wish.IsGranted()) throw new DriverException($"The clicks did not buy {wish.Name}.");

        Report.CountPurchase(Elapsed);
        Note($"bought {wish.Name} for {wish.Price:G3}");
    }

    private void Wait()
    {
        IsWaiting = true;
        game.Dismiss().Advance(SecondsBetweenLooks);
    }
}
