/*
 * Plays at random and requires that the game stays sound and can be left for the studio. Play
 * starts a game and loops: Act makes one input, a few frames pass, and Look checks the money and
 * gems. At intervals GetOut seeks a way back to a working settings button, and Indulge then
 * changes the conditions. Inputs go through Note, which keeps the latest ones for the failure
 * report. A game ends after a set number of inputs, and Trial's Run calls Play again until the
 * count is reached.
 */
using Brantol.Core.Game.UI;
using Brantol.Engine.Input;
using Brantol.Engine.Rendering;
using Brantol.Engine.UI;
using Brantol.Kes.Game.UI;
using Brantol.Kes.Game.UI.Menus.Settings;
using Brantol.Kes.Modules.Camera;
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.Select;
using Brantol.Kes.Modules.Travel;

namespace Brantol.Workbench;

/// <summary>Clicks, drags, scrolls and presses keys at random, and now and then checks for a way out.</summary>
public sealed class MonkeyTrial : Trial
{
    private const int InputsInAGame = 1250;
    private const int InputsBetweenChecks = 125;
    private const int InputsRemembered = 8;
    private const float FrameTime = 1 / 30f;
    private const int PatienceSeconds = 80;

    private readonly Queue<string> _latest = [];
    private TestGame _game = null!;
    private TutorialFollower _follower = null!;
    /// <summary>
    /// Outlives a single call of Play, so that the next game is of the next kind, even after a
    /// failure.
    /// </summary>
    private int _games;

    private KesUISystem Screens => _game.Get<KesUISystem>();

    private bool IsInPlay => _game.IsPlayable && !_game.Get<ITravelService>().IsTraveling;

    protected override void Play(int seed, int count)
    {
        using var game = _game = Start(seed + _games++);
        _follower = new TutorialFollower(game);
        game.Host.FrameTime = FrameTime;
        // The limit is relative to Done, so a game begun at 300 after a failure may run to 1550,
        // or to the count if that is less.
        for (var last = Math.Min(count, Done + InputsInAGame); Done < last;)
        {
            Done++;
            Act();
            // A third of the inputs have no frames after them, so the next one falls in the same
            // frame. The others mostly get up to 13, and now and then up to 89.
            game.Step(OneIn(3) ? 0 : Random.Next(OneIn(12) ? 90 : 14));
            RestartIfQuit();
            if (IsInPlay) Look();
            if (Done % InputsBetweenChecks != 0) continue;

            GetOut();
            Indulge();
        }
    }

    // In turn: a new player, a small studio, and twice a grown one in any of the cities.
    private TestGame Start(int turn)
    {
        Note("start");
        var options = (turn % 4 == 0 ? TestGameOptions.FirstStart : new()) with { Seed = Random.Next() };
        var game = TestGame.Start(options);
        if (turn % 4 < 2) return game;

        game.ClaimDailyGift().BuildEverything().StaffEverything().Restart().OpenEvents();
        var cities = game.Get<ICitySystem>().Cities.Keys.Order().ToList();
        // The first city is where the game begins, so it is left out. With four cities the slice
        // holds none to three of the others, visited in order.
        foreach (var level in cities[1..(Random.Next(cities.Count) + 1)]) game.TravelTo(level).Give(1e9);
        return OneIn(2) ? game.BuildEverything().StaffEverything().Restart() : game;
    }

    private void Act()
    {
        // The limits are cumulative: 38 in 100 inputs aim at a live button, the next 12 at the
        // tutorial's prompt or a room, and the next 26 anywhere.
        switch (Random.Next(100))
        {
            case < 38: Click(LiveButton()); break;
            case < 50: Click(IsInPlay ? _follower.Prompt ?? Room() : null); break;
            case < 76: Click(null); break;
            case < 84: Drag(OneIn(2) ? LiveButton() ?? Anywhere() : Anywhere()); break;
            case < 90: Note("wheel").Wheel(Anywhere(), Random.Next(-5, 6)); break;
            case < 96: Note("Escape").Back(); break;
            case < 98: Note("key").Press(Pick(Enum.GetValues<Key>())); break;
            default: Note("Escape in a press").PressAt(LiveButton() ?? Anywhere()).Back().Step(Random.Next(20)).Release(); break;
        }
    }

    /// <summary>
    /// Without an aim it takes a random point, which also covers a search for a button or a room
    /// that found none.
    /// </summary>
    private void Click(Vector2? aim)
    {
        var point = aim ?? Anywhere();
        Note($"click {NameAt(point)}").PressAt(point).Step(OneIn(20) ? Random.Next(45) : 0).Release();
        if (OneIn(8)) Note("again").TapScreen(point);
    }

    private void Drag(Vector2 from) =>
        Note($"drag {NameAt(from)}").Drag(from, Vector2.Lerp(from, Anywhere(), Random.NextSingle()));

    private Vector2 Anywhere() => Screen.Size * new Vector2(Random.NextSingle(), Random.NextSingle());

    /// <summary>
    /// Picks a zone that has no parent and returns where it appears on the screen, or null if that
    /// is outside. The camera is moved only without a tutorial, and the steps give it time to
    /// arrive before the point is worked out.
    /// </summary>
    private Vector2? Room()
    {
        var place = Pick(_game.Zones.FindAll(static zone => zone.ParentZone is null)).View.FocusPoint.Position;
        if (OneIn(2) && _follower.Tutorial is null) _game.Get<ICameraService>().CenterOn(place, 0.1f);
        _game.Step(4);
        return SceneCamera.Main?.WorldToScreen(place).AsVector2() is { } point && IsOnScreen(point) ? point : null;
    }

    /// <summary>
    /// Returns the centre of a random button that a press would really reach, or null if there is
    /// none. The layout is settled first so that the rectangles are current, and a button covered
    /// by something else fails the hit test.
    /// </summary>
    private Vector2? LiveButton()
    {
        Ui.SettleLayout();
        var buttons = Scenes.Nodes(includeInactive: false).OfType<UiNode>()
            .Where(static node => node.Get<IPressHandler>() is not null).ToArray();
        Random.Shuffle(buttons);
        return buttons.FirstOrDefault(IsWithinReach)?.ScreenRect.Center;

        static bool IsWithinReach(UiNode button) =>
            IsOnScreen(button.ScreenRect.Center) && PointerModule.FindPressTarget(Ui.HitTest(button.ScreenRect.Center)) == button;
    }

    private void Look()
    {
        Require(_game.Money >= 0 && double.IsFinite(_game.Money), "The money is negative or not a number.");
        Require(_game.Gems >= 0, "The gems are negative.");
        Report.Count($"in city {_game.CityLevel}");
        Report.Count($"on {(_follower.Tutorial is null ? Screens.TopMostMenu?.GetType().Name ?? "the studio" : "a tutorial")}");
    }

    /// <summary>Does what a sensible player would, which must lead to a studio whose buttons work.</summary>
    private void GetOut()
    {
        Note("getting out");
        // Each turn plays one second of the game, so the limit is in game seconds and not in real
        // ones.
        for (var seconds = 0; !IsFree(); seconds++)
        {
            Require(seconds < PatienceSeconds, $"No way out of {Predicament()}.");
            if (IsInPlay && _follower.Tutorial is not null)
            {
                // A tutorial lets the player go only at its end, and most of it is to be left to the monkey.
                if (OneIn(4)) _follower.Follow();
                return;
            }

            // Claims on even seconds only, so that on odd ones the Back branch gets its turn if
            // claiming does not help. With no menu open, Back is pressed at 9, 29, 49 and 69
            // seconds.
            if (_game.IsShown("DailyPrizesPopup") && seconds % 2 == 0 && _game.CanTap("ClaimButton")) _game.Tap("ClaimButton");
            else if (_game.CanTap("RotatingEventPrizePopup/ClaimButton")) _game.Tap("RotatingEventPrizePopup/ClaimButton");
            else if (Screens.TopMostMenu is not null || seconds % 20 == 9) _game.Back();
            _game.Advance(1);
            // Back may have made the game ask to quit, and the loop can only go on with a running
            // one.
            RestartIfQuit();
        }

        Report.Count("ways out");
    }

    /// <summary>
    /// Not a mere question: it taps the settings button, and on success leaves the settings menu
    /// open. Indulge relies on that when it gives gems.
    /// </summary>
    private bool IsFree()
    {
        if (!IsInPlay || Screens.TopMostMenu is not null || !_game.CanTap("SettingsButton")) return false;
        if (_game.Get<ISelectService>().ObjectNameFilter is { Length: > 0 }) return false;

        return _game.Tap("SettingsButton").Step().Get<KesUISystem>().TopMostMenu is SettingsMenu;
    }

    private string Predicament()
    {
        if (!IsInPlay) return "the loading screen";

        var cover = _game.FindAll("SettingsButton") is [var button, ..] ? Ui.HitTest(button.ScreenRect.Center) : null;
        return $"{Screens.TopMostMenu?.Node.Name ?? "the studio"}, with the filters '{Screens.InputModule.clickableObject}' and "
            + $"'{_game.Get<ISelectService>().ObjectNameFilter}', and '{cover}' at the settings button";
    }

    /// <summary>
    /// A case whose condition fails does nothing, and neither does a 9. Money is given in powers of
    /// ten from a thousand to a million million.
    /// </summary>
    private void Indulge()
    {
        if (!IsInPlay) return;

        switch (Random.Next(10))
        {
            case < 4: Note("money").Give(Math.Pow(10, Random.Next(3, 13))); break;
            case 4 when _follower.Tutorial is null: Note("no money").SetMoney(0); break;
            case 5 or 6 when _follower.Tutorial is null && Screens.TopMostMenu is SettingsMenu: Note("gems").GiveGems(); break;
            case 7: Note("restart").Restart(TimeSpan.FromMinutes(Random.Next(OneIn(2) ? 10 : 3000))); break;
            case 8: Note("minimise").Minimise(TimeSpan.FromSeconds(Random.Next(120))); break;
        }
    }

    private void RestartIfQuit()
    {
        if (_game.Host.Runtime.QuitRequested) Note("quit").Restart(TimeSpan.FromMinutes(Random.Next(20)));
    }

    /// <summary>
    /// Called ahead of the input, so that an input that throws is already in the report. It returns
    /// the game so that the input can be chained to it.
    /// </summary>
    private TestGame Note(string input)
    {
        if (_latest.Count == InputsRemembered) _latest.Dequeue();
        _latest.Enqueue(input);
        Doing = string.Join(" > ", _latest);
        return _game;
    }

    private static bool IsOnScreen(Vector2 point) => new Rect(Vector2.Zero, Screen.Size).Contains(point);

    /// <summary>
    /// Names the menu around the point and the node that would take the press, which can differ
    /// from the node that was hit.
    /// </summary>
    private static string NameAt(Vector2 point) => Ui.HitTest(point) is { } hit
        ? $"{hit.GetInParents<Menu>()?.Node.Name}/{PointerModule.FindPressTarget(hit)?.Name}"
        : "the world";
}
