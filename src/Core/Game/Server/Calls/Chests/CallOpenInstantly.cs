namespace Brantol.Core.Server.Calls;

/// <summary>Opens a closed chest at once.</summary>
public sealed class CallOpenInstantly() : CallChestPrizesBase("/ChestsService/OpenInstantly")
{
    public sealed class Factory : CallCreator<CallOpenInstantly>;
}
