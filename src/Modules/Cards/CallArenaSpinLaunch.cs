using Brantol.Core.Server.Calls;

namespace Brantol.Kes.Modules.Cards;

/// <summary>A spin that draws only from the cards within the player's reach.</summary>
public sealed class CallArenaSpinLaunch(ICurrentArenaProvider arenaProvider) : CallSpinLaunch
{
    protected override void OnInject()
    {
        base.OnInject();
        command = "/Spin/LaunchArena";
        AddParameter("arena", arenaProvider.GetCurrentArena());
    }
}
