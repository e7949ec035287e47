using brantol.coreserver.controllers;
using Brantol.Time.Secondary;

namespace Brantol.Kes.Game.Time;

/// <summary>Gives the game clock the server's time as its real time.</summary>
public sealed class ServerTimeService(ServerTimeController serverTime) : IServerTimeService
{
    public int ServerTimeStamp => serverTime.Time;
}
