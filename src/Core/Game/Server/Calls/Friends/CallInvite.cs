namespace Brantol.Core.Server.Calls.Friends;

/// <summary>Invites a player to be a friend.</summary>
public sealed class CallInvite() : CallSessionStamped("Friends/Invite")
{
    public string FullNick { set => AddParameter("nick", value); }

    public sealed class Factory : CallCreator<CallInvite>;
}
