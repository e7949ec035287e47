using Brantol.Core;
using Brantol.Kes.Game.Models;
using Brantol.Kes.Modules.Cards;
using Brantol.Statistics.Primary;

namespace Brantol.Workbench;

/// <summary>What a <see cref="Victim"/> has at one moment. Goods are what it buys for gems and keeps in its save.</summary>
internal sealed record Holdings(
    string User, int Mark, int Gems, int Goods, string Cards, int CardPackPrice, List<string> Managers)
{
    public const string GoodsStatistic = "TEST_GOODS";

    public static Holdings Of(TestGame game) => new(
        game.Get<UserModel>().id_user!,
        game.Mark,
        game.Gems,
        game.Get<IStatisticsSystem>().GetInt(GoodsStatistic),
        string.Join(' ', game.Get<ICardsService>().Find(static _ => true).Select(static card => (card.level, card.fragments))),
        game.Get<KesGameStaticModel>().spins[Victim.CardPack].amount,
        game.Managers);
}
