using Newtonsoft.Json;

namespace Brantol.Core.Server.Calls.Buildings;

/// <summary>Collects what a building has produced.</summary>
public sealed class CallCollect() : CallBuildingsBase("/BuildingService/Collect")
{
    [JsonProperty] public int productionValue;

    public sealed class Factory : CallCreator<CallCollect>;
}
