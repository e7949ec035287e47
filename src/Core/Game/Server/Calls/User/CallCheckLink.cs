using Newtonsoft.Json;

namespace Brantol.Core.Server.Calls;

/// <summary>Succeeds when a sign-in account is already linked to a user.</summary>
public sealed class CallCheckLink() : CallSessionStamped("User/CheckLink")
{
    [Inject, JsonProperty] public readonly UserModel player = null!;
    [JsonProperty] public int playerLevel;

    public string id { set => AddParameter("id", value); }

    public sealed class Factory : CallCreator<CallCheckLink>;
}
