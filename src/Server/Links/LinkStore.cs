/*
 * Extends a transaction with the queries on the links table, whose keys are (account, network) and
 * (player, network). UpdateLink asks OwnerOf before it calls SetLink, because SetLink itself
 * replaces whatever is in the way.
 */
namespace Kestrafen.Server.Links;

/// <summary>Stores links. An account belongs to one player, and a player has one account on each network.</summary>
internal static class LinkStore
{
    public static bool IsLinked(this Transaction store, string account) =>
        store.Text($"SELECT player FROM links WHERE account = {account}") is not null;

    public static string? OwnerOf(this Transaction store, Link link) =>
        store.Text($"SELECT player FROM links WHERE account = {link.id} AND network = {link.social_network}");

    /// <summary>
    /// REPLACE deletes a row that clashes on either key, so a player's new account on a network
    /// ousts the old one.
    /// </summary>
    public static void SetLink(this Transaction store, Player player, Link link) => store.Execute($"""
        REPLACE INTO links
        VALUES ({link.id}, {link.social_network}, {player.Id}, {link.real_name}, {link.email}, {link.extra})
        """);

    /// <summary>
    /// The key (player, network) keeps the networks distinct, so ToDictionary meets no duplicate.
    /// </summary>
    public static Dictionary<string, Link> LinksOf(this Transaction store, Player player) => store
        .Query(
            $"SELECT account, network, real_name, email, extra FROM links WHERE player = {player.Id}",
            row => new Link(row.GetString(0), row.GetString(1), row.GetString(2), row.GetString(3), row.GetString(4)))
        .ToDictionary(link => link.social_network);
}
