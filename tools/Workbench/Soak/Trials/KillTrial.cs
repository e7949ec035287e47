/*
 * Runs the game in a child process, kills it, and checks what the next process loads from the same
 * folder. Play takes a folder through several lives, Live starts one and reads its output line by
 * line, Hear turns the lines into expectations, and Check holds a fresh load against them. The
 * expectations are fields that outlast a life, and Play resets them for each new folder.
 */
using System.Globalization;
using System.Text.Json;
using System.Threading;
using Process = System.Diagnostics.Process;

namespace Brantol.Workbench;

/// <summary>Kills a game's process outright. The next must have the last completed save and all that was paid for.</summary>
public sealed class KillTrial : Trial
{
    // A new player has managers left to buy.
    private const int KillsInAFolder = 5;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    /// <summary>
    /// What the victim last reported, and below it the order placed since then, if any. The two
    /// marks are the highest with which a save was begun and completed.
    /// </summary>
    private Holdings? _held;
    private string[]? _order;
    private int _markBegun;
    private int _markSaved;
    private string _lastWord = "";

    private enum Moment
    {
        InTheStart,
        InASave,
        InAPurchase,
        InPlay,
    }

    protected override void Play(int seed, int count)
    {
        var folder = Directory.CreateTempSubdirectory("kestrafen-").FullName;
        (_held, _order, _markBegun, _markSaved) = (null, null, 0, 0);
        try
        {
            var life = 0;
            for (; life < KillsInAFolder && Done < count; life++)
            {
                Done++;
                var moment = Pick(Enum.GetValues<Moment>());
                Live(folder, life, moment);
                Report.Count(_lastWord switch
                {
                    "" => "while starting",
                    Victim.Saving => "while writing the save",
                    Victim.Charged => "just after a purchase",
                    _ => "at other times",
                });
            }

            // One more life, which is not counted in Done, so that the last kill is checked as
            // well.
            Live(folder, life, moment: null);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Without a moment, the victim lives only to say what it has loaded.</summary>
    private void Live(string folder, int life, Moment? moment)
    {
        (Doing, _lastWord) = ($"life {life}", "");
        // The word at which to kill. It stays null for the start and for play, where the alarm
        // decides instead.
        var cue = moment switch { Moment.InASave => Victim.Saving, Moment.InAPurchase => Victim.Charged, _ => null };
        using var victim = Process.Start(new System.Diagnostics.ProcessStartInfo(
            Path.Combine(AppContext.BaseDirectory, typeof(Victim).Assembly.GetName().Name!),
            ["soak", Victim.CommandName, folder, $"{life}", $"{Random.Next()}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        // Read alongside the standard output, since a victim that filled an unread pipe would
        // block.
        var complaints = victim.StandardError.ReadToEndAsync();
        var (linesLeft, hasLoaded) = (Random.Next(1, 30), false);
        using var alarm = new Timer(_ => victim.Kill());
        // For a kill in the start this is the moment itself, under 2.5 seconds. Otherwise it is a
        // limit on a victim that hangs.
        var lifespan = moment == Moment.InTheStart ? TimeSpan.FromMilliseconds(Random.Next(2500)) : Patience;
        alarm.Change(lifespan, Timeout.InfiniteTimeSpan);
        try
        {
            // Ends at the end of the output, which a kill brings about, or at a line without a
            // space.
            while (victim.StandardOutput.ReadLine()?.Split(' ', 2) is [var word, var rest])
            {
                hasLoaded |= word == Victim.Loaded;
                if (hasLoaded) linesLeft--;
                // The countdown begins with the Loaded line. From 3, that line leaves 2, and the
                // cue can kill from the second line after it. Without a moment, the Loaded line
                // itself is enough.
                if (linesLeft <= 0 && word == cue || moment is null && hasLoaded) victim.Kill();
                // Equality makes this happen once, as the count goes on below zero. The short
                // delay lets the kill fall between two lines of output.
                if (moment == Moment.InPlay && linesLeft == 0) alarm.Change(Random.Next(40), Timeout.Infinite);
                // Heard even after the kill, because what the victim had already printed still
                // binds the next life.
                Hear(word, rest);
            }
        }
        finally
        {
            // Waits for a callback that is still running, so that the alarm can't touch the
            // process once it is disposed of.
            alarm.DisposeAsync().AsTask().Wait();
            victim.Kill();
            victim.WaitForExit();
        }

        Require(complaints.Result == "", $"The game crashed: {complaints.Result}");
        Require(hasLoaded || moment == Moment.InTheStart, "The game did not start.");
    }

    private void Hear(string word, string rest)
    {
        _lastWord = word;
        switch (word)
        {
            case Victim.Saving: _markBegun = Math.Max(_markBegun, int.Parse(rest, CultureInfo.InvariantCulture)); break;
            case Victim.Saved: _markSaved = Math.Max(_markSaved, int.Parse(rest, CultureInfo.InvariantCulture)); break;
            case Victim.Ordering: _order = rest.Split(' '); break;
            // Holdings show how an earlier order turned out, so it is dropped. Check has to run
            // first, as it needs the old holdings and the order.
            case Victim.Loaded or Victim.Holds:
                var holdings = JsonSerializer.Deserialize<Holdings>(rest)!;
                if (word == Victim.Loaded) Check(holdings);
                (_held, _order) = (holdings, null);
                break;
        }
    }

    private void Check(Holdings now)
    {
        // A kill during a save may leave the old one or the new one. With 7 saved and 8 begun,
        // both 7 and 8 will do, but not 6 or 9.
        Require(now.Mark >= _markSaved && now.Mark <= _markBegun, "The last completed save was not the one loaded.");
        if (_held is not { } before) return;

        // What the visible gains account for: each new piece of goods at its price, and one card
        // pack if the cards differ at all.
        var spent = (now.Goods - before.Goods) * Victim.GoodsPrice + (now.Cards == before.Cards ? 0 : now.CardPackPrice);
        Require(now.User == before.User, "The player has become another.");
        Require(now.Gems >= before.Gems - spent, "Gems are gone that bought nothing.");
        Require(before.Managers.TrueForAll(now.Managers.Contains), "A manager is gone.");
        // The order's first word is its number of gems and the rest are managers. If the gems have
        // risen by that number, the pack has arrived and must have arrived whole.
        if (_order is [var gems, .. var managers] && now.Gems >= before.Gems + int.Parse(gems, CultureInfo.InvariantCulture))
            Require(managers.All(now.Managers.Contains), "A pack's gems came without its managers.");
    }
}
