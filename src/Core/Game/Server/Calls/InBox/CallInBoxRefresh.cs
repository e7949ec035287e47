/*
 * Sends no parameters of its own; the inherited members take the reply.
 */
namespace Brantol.Core.Server.Calls;

/// <summary>Fetches the player's inbox.</summary>
public sealed class CallInBoxRefresh() : CallPlayerData("/InBox/Refresh")
{
    public sealed class Factory : CallCreator<CallInBoxRefresh>;
}
