/*
 * Plays a game in a process of its own, started by a hidden command, and prints a line at each
 * step so that its output shows how far it got. Live loads the game from the folder, tells what it
 * holds, then repeats Act and a new tally. Saving and saved lines come from Write, which the
 * watched storage calls for each write, and charged lines from Overhear, which sees server
 * replies, so both can fall between the lines of Live and Act.
 */
using System.CommandLine;
using System.Text.Json;
using Brantol.Engine.Headless;
using Brantol.Kes.Game.Models;
using Brantol.Kes.Game.Purchases;
using Brantol.Kes.Modules.Cards;
using Brantol.Kes.Modules.Save;
using Brantol.Statistics.Primary;

namespace Brantol.Workbench;

/// <summary>The process that <see cref="KillTrial"/> kills: a game and its server that save, spend and buy, and say so.</summary>
internal sealed class Victim(string folder, int life, int seed)
{
    public const string CommandName = "victim";
    public const string CardPack = "PACK_AUDITION";
    public const int GoodsPrice = 7;

    // The first word of each line that it prints.
    public const string Loaded = "loaded";
    public const string Holds = "holds";
    public const string Saving = "saving";
    public const string Saved = "saved";
    public const string Charged = "charged";
    public const string Ordering = "ordering";

    // Far more than it ever gets to, but one that is orphaned must end.
    private const int MostDeeds = 2000;

    private readonly Random _random = new(seed);
    private int _mark;

    public static Command CreateCommand()
    {
        var (folder, life, seed) = (new Argument<string>("folder"), new Argument<int>("life"), new Argument<int>("seed"));
        var command = new Command(CommandName) { folder, life, seed };
        command.Hidden = true;
        command.SetAction(given => new Victim(given.GetRequiredValue(folder), given.GetValue(life), given.GetValue(seed)).Live());
        return command;
    }

    private void Live()
    {
        var clock = new ManualClock();
        // Later lives start later on the clock: life 3 is advanced by 90 minutes.
        clock.Advance(TimeSpan.FromMinutes(30 * life));
        using var game = TestGame.StartStudio(new()
        {
            DataFolder = folder,
            Clock = clock,
            Seed = seed,
            Configure = host => host with { Data = new WatchedStorage(host.Data, Write) },
        });

        // Until here the mark is 0, so a save written during start-up is announced as 0.
        _mark = game.Mark;
        if (game.Advance(1).IsShown("WelcomeBackMenu")) game.Back();
        if (game.Advance(2).IsShown("DailyPrizesPopup")) game.ClaimDailyGift();
        Tell(Loaded, game.CloseMenus());
        // Set after the loaded line, so replies during start-up print no charge.
        game.Server.Tamper = Overhear;
        game.Give(1e9).BuildEverything().StaffEverything();
        for (var deeds = 0; deeds < MostDeeds; deeds++)
        {
            Act(game);
            Tell(Holds, game);
        }
    }

    private void Act(TestGame game)
    {
        // Below 100 gems it must order. Otherwise 0 orders, 1 and 2 spend, 3 opens cards, and 4
        // and 5 save.
        switch (game.Gems < 100 ? 0 : _random.Next(6))
        {
            case 0:
                // A pack with a manager not yet owned scores above zero, and fewer managers score
                // higher: one gives 1.0, two give 0.5. The rest score below zero, so once nobody
                // is new the smallest amount wins.
                var pack = game.Get<KesGameStaticModel>().inApps.Values
                    .Where(static each => each.amount1 > 0)
                    .MaxBy(each => each.managers.Except(game.Managers).Any() ? 1.0 / each.managers.Count : -each.amount1)!;
                // Printed before the order, so that one cut short still leaves its trace.
                Console.WriteLine($"{Ordering} {pack.amount1} {string.Join(' ', pack.managers)}".TrimEnd());
                game.Order(pack.id);
                break;
            case 1 or 2:
                var statistics = game.Get<IStatisticsSystem>();
                game.Get<PurchasesController>()
                    .SpendGems(new PurchaseData("TRIAL", GoodsPrice), () => statistics.AddInt(Holdings.GoodsStatistic, 1));
                game.Advance(1.5f);
                break;
            case 3:
                var opening = game.Get<ICardPacksOpenerService>().OpenCardPack(CardPack);
                game.RunUntil(() => opening.IsCompleted);
                break;
            default:
                // Raised before saving, so that Write announces the new number.
                _mark = ++game.Mark;
                if (_random.Next(2) == 0) game.Get<ISaveService>().Save();
                else game.Get<ISaveService>().ForceSaveInRemote();
                break;
        }

        game.CloseMenus();
    }

    private void Write(string path, Action write)
    {
        // A saving line without its saved line means that the write threw or the process ended in
        // between.
        if (path == TestGame.SavePath) Console.WriteLine($"{Saving} {_mark}");
        write();
        if (path == TestGame.SavePath) Console.WriteLine($"{Saved} {_mark}");
    }

    private static byte[] Overhear(string path, byte[] reply)
    {
        // Only the last segment of the path is compared, and the reply goes back unchanged.
        if (path.Split('/') is [.., "UsePremium" or "InApp" or "LaunchArena"]) Console.WriteLine($"{Charged} {path}");
        return reply;
    }

    private static void Tell(string word, TestGame game) =>
        Console.WriteLine($"{word} {JsonSerializer.Serialize(Holdings.Of(game))}");
}
