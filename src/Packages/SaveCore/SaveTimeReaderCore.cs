using brantol.coreserver.controllers;
using Brantol.Save.Secondary;

namespace Brantol.SaveCore;

/// <summary>Gives the save controller the server clock.</summary>
public sealed class SaveTimeReaderCore(ServerTimeController serverTime) : ISaveTimeReader
{
    public int GetCurrentTimestamp() => serverTime.GetServerTimestamp();
}
