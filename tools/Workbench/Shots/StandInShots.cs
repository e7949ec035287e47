/*
 * Opens the screens of the advertising, store, support, achievement and consent services in one
 * game, and saves a picture of each. The services are called directly, not through the game's
 * menus, and the local Take leaves each screen again so that the next one can open.
 */
using Brantol.Consent;
using Brantol.Core;
using Brantol.Core.InApp;
using Brantol.Core.Video;
using Brantol.Desktop;
using Brantol.Frameworks.Achievements;
using Brantol.Help;

namespace Brantol.Workbench;

/// <summary>The screens of the outside services' stand-ins.</summary>
internal static class StandInShots
{
    public static void Shoot(DirectoryInfo folder, WindowSize size)
    {
        using var run = new WindowedRun(size);
        var game = run.Game.Launch().WaitUntilPlayable();

        for (var i = 1; i <= 3; i++)
        {
            game.Get<IAdScreen>().Play(_ => { });
            // The waits come to 4.4, 5.3 and 6.2 seconds, so the three commercials are caught at
            // different moments.
            Take($"commercial-{i}", after: 3.5f + (i * 0.9f));
        }

        var pack = game.Get<IGameStaticModel>().GetInApp("starter_pack")!;
        game.Get<IInAppSystem>().Purchase(pack, "SHOP", onPurchaseEnds: _ => { });
        Take("store");
        game.Get<ISupportScreen>().ShowFaqs(null);
        Take("faq");
        game.Get<ISupportScreen>().ShowConversation();
        game.Advance(0.3f).Tap("MessageField").Type("The cat from the sofa commercial deserves a show.").Tap("KeepButton");
        Take("messages");
        game.Get<IAchievementSystem>().Unlock("FIRST_VIDEO");
        game.Get<IAchievementSystem>().AddProgress("MANY_VIDEOS", 9);
        game.Step(5).Get<IAchievementsPlatform>().ShowAchievements(() => { });
        Take("achievements");
        game.Get<IConsentScreen>().Ask(_ => { });
        Take("consent");

        void Take(string name, float after = 0.5f)
        {
            game.Advance(after);
            run.Shoot(folder, $"service-{name}");
            // Going back comes after the picture, and the steps let the game act on it before the
            // next call.
            game.Back().Step(3);
        }
    }
}
