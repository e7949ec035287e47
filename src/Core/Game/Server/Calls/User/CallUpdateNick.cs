using Newtonsoft.Json;

namespace Brantol.Core.Server.Calls;

/// <summary>Changes the user's nick.</summary>
public sealed class CallUpdateNick() : CallSessionStamped("User/UpdateNick")
{
    [Inject, JsonProperty] public readonly UserModel player = null!;

    public string nick { set => AddParameter("nick", value); }

    public sealed class Factory : CallCreator<CallUpdateNick>;
}
