using Newtonsoft.Json;

namespace Brantol.Core.Server.Calls;

/// <summary>Changes the user's avatar.</summary>
public sealed class CallChangeAvatar() : CallSessionStamped("User/ChangeAvatar")
{
    [Inject, JsonProperty] public readonly UserModel player = null!;

    public string avatar { set => AddParameter("avatar", value); }

    public sealed class Factory : CallCreator<CallChangeAvatar>;
}
