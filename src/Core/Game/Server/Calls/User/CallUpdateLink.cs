using Newtonsoft.Json;

namespace Brantol.Core.Server.Calls;

/// <summary>Links a sign-in account to the user.</summary>
public sealed class CallUpdateLink() : CallSessionStamped("User/UpdateLink")
{
    [Inject, JsonProperty] public readonly UserModel player = null!;

    public string id { set => AddParameter("id", value); }
    public string idUser { set => AddParameter("idUser", value); }
    public string socialNetwork { set => AddParameter("socialNetwork", value); }
    public string realName { set => AddParameter("realName", value); }
    public string email { set => AddParameter("email", value); }
    public string extra { set => AddParameter("extra", value); }
    public bool forceOverride { set => AddParameter("forceOverride", value); }

    public sealed class Factory : CallCreator<CallUpdateLink>;
}
