using Newtonsoft.Json;

namespace Brantol.Core.Server.Calls.Buildings;

/// <summary>An operation on one building at a given server time.</summary>
public abstract class CallBuildingsBase(string command) : CallPlayerData(command)
{
    [JsonProperty] public string buildingId = "";
    [JsonProperty] public string message = "";

    public int Time { set => AddParameterAsText("Time", value); }
    public string Id { set => AddParameter("Id", value); }
}
