/*
 * Sends the chapter and level with the session read when Call runs, so a session renewed after the
 * call was made is the one used.
 */
using Newtonsoft.Json;

namespace Brantol.Core.Server.Calls;

/// <summary>Stores the level reached in a chapter.</summary>
public sealed class CallProgressSet() : CallSessionBinded("Progress/Set")
{
    [Inject, JsonProperty] public readonly IGameDynamicModel dynamicData = null!;

    public string chapter { set => AddParameter("chapter", value); }
    public int currentLevel { set => AddParameter("current_level", value); }

    public sealed class Factory : CallCreator<CallProgressSet>;
}
