/*
 * Sends the request to FreeChestsService, and CallChestPrizesBase publishes the prizes it brings.
 */
namespace Brantol.Core.Server.Calls;

/// <summary>Opens a free chest.</summary>
public sealed class CallFinishOpenFree() : CallChestPrizesBase("/FreeChestsService/FinishOpen")
{
    public sealed class Factory : CallCreator<CallFinishOpenFree>;
}
