namespace Brantol.Core.Server.Calls;

/// <summary>Fetches the player's quests.</summary>
public sealed class CallQuestsRefresh() : CallPlayerData("/Quests/Refresh")
{
    public sealed class Factory : CallCreator<CallQuestsRefresh>;
}
