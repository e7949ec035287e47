namespace Brantol.Core.Server.Calls.Friends;

/// <summary>Fetches the friends and the suggested players.</summary>
public sealed class CallRefresh() : CallPlayerData("Friends/Refresh")
{
    public sealed class Factory : CallCreator<CallRefresh>;
}
