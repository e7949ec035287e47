/*
 * Sends the character's id and the time, and the reply updates the dynamic data in place.
 * CharacterId writes the request's id, while the id field holds the reply's.
 */
using Newtonsoft.Json;

namespace Brantol.Core.Server.Calls;

/// <summary>Evolves a character.</summary>
public sealed class CallCharacterEvolve() : CallSessionStamped("/CharacterService/EvolveCharacter")
{
    [Inject, JsonProperty] public readonly IGameDynamicModel dynamicData = null!;
    [JsonProperty] public string message = "";
    [JsonProperty] public string id = "";

    public int Time { set => AddParameterAsText("time", value); }
    public string CharacterId { set => AddParameter("id", value); }

    public sealed class Factory : CallCreator<CallCharacterEvolve>;
}
