namespace Brantol.Core.Server.Calls.Friends;

/// <summary>Sends the day's gift to a friend.</summary>
public sealed class CallSendGift() : CallPlayerData("Friends/SendGift")
{
    public string FullNick { set => AddParameter("nick", value); }

    public sealed class Factory : CallCreator<CallSendGift>;
}
