using Newtonsoft.Json;

namespace Brantol.Core.Server.Calls;

/// <summary>Buys an amount of a resource with the premium one.</summary>
public sealed class CallUserConvertResource() : CallSessionBinded("User/ConvertResource")
{
    [Inject, JsonProperty] public readonly UserModel player = null!;

    public string resource { set => AddParameter("resource", value); }
    public int amount { set => AddParameter("amount", value); }

    public sealed class Factory : CallCreator<CallUserConvertResource>;
}
