namespace Kestrafen.Server.Wire;

/// <summary>Ends a command with one of the <see cref="ErrorCodes"/> and undoes whatever it had done.</summary>
internal sealed class Refusal(int errorCode) : Exception($"Refused with error code {errorCode}.")
{
    public int ErrorCode => errorCode;
}
