using Brantol.Kes.Game.Models;
using Brantol.Kes.Game.Purchases;
using Brantol.Kes.Modules.Cards;
using Brantol.Kes.Modules.Save;

namespace Brantol.Workbench;

/// <summary>Damages or loses the server's replies in a sitting. A sound start must then find everything in place.</summary>
public sealed class DamagedReplyTrial : Trial
{
    private const int Price = 5;

    // How the game reports a call that failed or an id that it does not know, which is right here.
    private static readonly string[] Failures =
        ["Missing static of type", "Cards pack opening failed", "ERROR claimed!", "Unable to download gameData"];

    protected override void Play(int seed, int count)
    {
        using var game = TestGame.StartEstablished(new() { Seed = seed });
        foreach (var failure in Failures) game.Host.ExpectError(failure);
        while (Done < count)
        {
            var belongings = game.GiveGems().SaveEverywhere().Belongings;
            var gems = game.Gems;
            game.Quit();

            // Only a game without a file of its own asks for the server's copy.
            if (OneIn(3)) File.Delete(game.SaveFile);
            Doing = "";
            game.Server.Tamper = (path, reply) => Done < count && OneIn(2) ? Spoil(path, reply) : reply;
            var spent = Launch(game) ? Trade(game) : 0;

            game.Server.Mend();
            RequireIntact(game.Restart().Advance(1).CloseMenus(), belongings);
            Require(game.Gems >= gems - spent, "Gems are gone that bought nothing.");
        }
    }

    private static bool Launch(TestGame game)
    {
        game.Launch().RunUntil(() => game.IsPlayable || Refuses(game), description: "the game starts or says why not");
        return !Refuses(game.Advance(1));

        static bool Refuses(TestGame game) => game.IsShown("LoginErrorPopup") || game.IsShown("SimplePopup");
    }

    /// <summary>Returns the gems that it has had something for.</summary>
    private static int Trade(TestGame game)
    {
        var spent = 0;
        game.CloseMenus().Get<PurchasesController>().SpendGems(new PurchaseData("TRIAL", Price), () => spent += Price);
        game.Advance(2).CloseMenus().Get<ISaveService>().ForceSaveInRemote();

        // The server hands over the cards in the same step in which it takes the gems, on each try that reaches it.
        var tries = game.Server.Commands.Count(IsSpin);
        var opening = game.Get<ICardPacksOpenerService>().OpenCardPack(Victim.CardPack);
        game.RunUntil(() => opening.IsCompleted).CloseMenus();
        spent += (game.Server.Commands.Count(IsSpin) - tries) * game.Get<KesGameStaticModel>().spins[Victim.CardPack].amount;

        var pack = game.Get<KesGameStaticModel>().inApps["gems_1"];
        game.Order(pack.id).CloseMenus();
        return spent - pack.amount1;

        static bool IsSpin(string command) => command.StartsWith("Spin/", StringComparison.Ordinal);
    }

    private byte[]? Spoil(string path, byte[] reply)
    {
        Done++;
        var (name, damaged) = OneIn(8) || reply is [] ? ("lost", null) : Damage.Deal(reply, Random);
        var call = path.Split('?')[0].Split('/')[^1];
        Report.Count(name);
        Report.Count($"to {call}");
        Doing += $"{call} {name}; ";
        return damaged;
    }
}
