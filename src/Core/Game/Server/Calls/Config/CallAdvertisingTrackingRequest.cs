/*
 * Sends no session, as it derives straight from CallBase; both flags stay false unless the reply
 * sets them.
 */
using Newtonsoft.Json;

namespace Brantol.Core.Server.Calls;

/// <summary>Asks whether to show the tracking prompt.</summary>
public sealed class CallAdvertisingTrackingRequest() : CallBase("Config/AdvertisingTrackingRequest")
{
    [JsonProperty] public bool showPrevious;
    [JsonProperty] public bool isEnabled;

    public sealed class Factory : CallCreator<CallAdvertisingTrackingRequest>;
}
