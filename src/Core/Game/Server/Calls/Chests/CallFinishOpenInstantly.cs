namespace Brantol.Core.Server.Calls;

/// <summary>Opens a chest ahead of its time.</summary>
public sealed class CallFinishOpenInstantly() : CallChestPrizesBase("/ChestsService/FinishOpenInstantly")
{
    public sealed class Factory : CallCreator<CallFinishOpenInstantly>;
}
