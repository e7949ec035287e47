/*
 * Looks a friend up by nick, giving null when the list has none.
 */
namespace Brantol.Core;

/// <summary>The player's friends.</summary>
public class FriendModel : FriendListModel
{
    public Friend? GetFriendByNick(string nick) => friends.GetValueOrDefault(nick);
}
