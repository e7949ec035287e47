using Newtonsoft.Json;

namespace Brantol.Core.Server.Calls;

/// <summary>Asks the server itself for the game data, when no bundle can be had.</summary>
public sealed class CallGameDataRefresh() : CallSessionStamped("GameData/Refresh")
{
    [Inject, JsonProperty] public readonly IGameStaticModel gameData = null!;

    public string id_user { set => AddParameter("id_user", value); }

    public sealed class Factory : CallCreator<CallGameDataRefresh>;
}
