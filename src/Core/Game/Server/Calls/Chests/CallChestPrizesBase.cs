/*
 * Publishes the prizes on the message bus before the base announces success and runs the caller's
 * callback, so the prize event goes first.
 */
using Brantol.Core.Gachas;
using Newtonsoft.Json;

namespace Brantol.Core.Server.Calls;

/// <summary>A chest operation that ends with prizes.</summary>
public abstract class CallChestPrizesBase(string command) : CallChestsBase(command)
{
    [JsonProperty] public List<GachaPrizesModel> prizes = [];

    protected override void OnTerminatedOk()
    {
        MessageBus.Notify(new EventGachaCallSuccessful(prizes));
        base.OnTerminatedOk();
    }
}
