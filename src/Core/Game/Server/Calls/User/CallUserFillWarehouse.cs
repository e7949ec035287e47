using Newtonsoft.Json;

namespace Brantol.Core.Server.Calls;

/// <summary>Fills a resource's storage for the premium resource.</summary>
public sealed class CallUserFillWarehouse() : CallSessionBinded("User/FillWarehouse")
{
    [Inject, JsonProperty] public readonly UserModel player = null!;

    public string resource { set => AddParameter("resource", value); }
    public float percentage { set => AddParameter("percentage", value); }

    public sealed class Factory : CallCreator<CallUserFillWarehouse>;
}
