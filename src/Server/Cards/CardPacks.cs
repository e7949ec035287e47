using Kestrafen.Server.Users;

namespace Kestrafen.Server.Cards;

/// <summary>Draws card packs and adds their fragments to a player's cards.</summary>
internal static class CardPacks
{
    /// <summary>The arena of a player who has only the first city, and of requests that name none.</summary>
    public const int FirstArena = 1;

    /// <summary>Opens the pack of a gacha; a field that names none gives nothing.</summary>
    public static List<Prize> OpenGacha(this Call call, Player player, string gacha, int arena = FirstArena) =>
        call.Data.FindPack(gacha) is { } pack ? call.OpenPack(player, pack, arena) : [];

    /// <summary>One prize to a card, the rarest last, and never none.</summary>
    public static List<Prize> OpenPack(this Call call, Player player, SpinDefinition pack, int arena)
    {
        var reachable = call.Data.Cards.Values
            .Where(card => card.Arena <= Math.Max(arena, FirstArena))
            .ToLookup(card => card.Tier);
        if (reachable.Count == 0) throw new Refusal(ErrorCodes.GachaConfigurationNotFound);

        // A rarity with no card in reach gives its fragments to the nearest one that has some, the lower first.
        int NearestTier(int rarity) => reachable.Select(tier => tier.Key).MinBy(tier => (tier > rarity, Math.Abs(tier - rarity)));

        return [.. pack.AmountByRarity.Index()
            .Where(rarity => rarity.Item > 0)
            .GroupBy(rarity => NearestTier(rarity.Index), rarity => rarity.Item)
            .SelectMany(tier => Deal(call, [.. reachable[tier.Key]], tier.Sum()))
            .Select(share => call.AddFragments(player, share.Card, share.Fragments))];
    }

    /// <summary>Levels the card as far as the fragments go; those beyond its last level are paid for in gems.</summary>
    public static Prize AddFragments(this Call call, Player player, CardDefinition card, int fragments)
    {
        var (level, tokens) = player.Cards.GetValueOrDefault(card.Id);
        tokens += fragments;
        while (level < card.MaxLevel && tokens >= card.FragmentsToLeave(level)) tokens -= card.FragmentsToLeave(level++);

        var spare = level >= card.MaxLevel ? Math.Min(tokens, fragments) : 0;
        var gems = spare * call.Data.Settings.GemsPerSpareFragment.ElementAtOrDefault(card.Tier);
        player.Cards[card.Id] = new OwnedCard(level, tokens - spare);
        player.Grant(call.Data.PremiumResource, gems);
        return new Prize(card.Id, fragments - spare, spare, gems);
    }

    public static object CardRecords(this Player player) => player.Cards.ToDictionary(
        card => card.Key,
        card => new { id = card.Key, templateId = card.Key, level = card.Value.Level, tokens = card.Value.Tokens });

    /// <summary>The reply of a command that may have changed the player's resources and cards.</summary>
    public static object PrizeReply(this Call call, Player player, List<Prize> prizes, string? tid = null) =>
        new { player = call.UserRecord(player), dynamicData = new { cards = player.CardRecords() }, prizes, tid };

    /// <summary>Shares fragments among a few of the cards, so that a pack brings some of them a real step forward.</summary>
    private static IEnumerable<(CardDefinition Card, int Fragments)> Deal(Call call, CardDefinition[] cards, int fragments)
    {
        call.Random.Shuffle(cards);
        var shares = new int[Math.Min(Math.Min(cards.Length, fragments), call.Data.Settings.CardsPerRarity)];
        for (var dealt = 0; dealt < fragments; dealt++) shares[dealt < shares.Length ? dealt : call.Random.Next(shares.Length)]++;

        return cards.Zip(shares);
    }
}
