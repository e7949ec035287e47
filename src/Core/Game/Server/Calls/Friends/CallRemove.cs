/*
 * Sends the nicks as a JSON array, which AddParameter builds as soon as FriendsNicks is set.
 */
namespace Brantol.Core.Server.Calls.Friends;

/// <summary>Removes friends.</summary>
public sealed class CallRemove() : CallPlayerData("Friends/Delete")
{
    public IEnumerable<string> FriendsNicks { set => AddParameter("nicks", value); }

    public sealed class Factory : CallCreator<CallRemove>;
}
