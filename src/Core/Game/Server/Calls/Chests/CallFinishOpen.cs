namespace Brantol.Core.Server.Calls;

/// <summary>Opens a chest whose time is up.</summary>
public sealed class CallFinishOpen() : CallChestPrizesBase("/ChestsService/FinishOpen")
{
    public sealed class Factory : CallCreator<CallFinishOpen>;
}
