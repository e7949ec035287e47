/*
 * Takes DataName as a request parameter and has body filled from the reply's JSON, where it may be
 * missing.
 */
using Brantol.Core.Server.Calls;
using Newtonsoft.Json;

namespace Brantol.SaveCore;

/// <summary>Fetches the server's compressed saved game.</summary>
public sealed class CallLoadData() : CallSessionStamped("/Save/LoadData")
{
    [JsonProperty] public string? body;

    public string DataName { set => AddParameter("data_name", value); }

    public sealed class Factory : CallCreator<CallLoadData>;
}
