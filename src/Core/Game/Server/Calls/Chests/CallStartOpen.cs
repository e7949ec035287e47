namespace Brantol.Core.Server.Calls;

/// <summary>Starts a chest's opening time.</summary>
public sealed class CallStartOpen() : CallChestsBase("/ChestsService/StartOpen")
{
    public sealed class Factory : CallCreator<CallStartOpen>;
}
