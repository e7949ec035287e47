namespace Brantol.Core.Server.Calls;

/// <summary>A call that carries the session that was current when it was made.</summary>
public abstract class CallSessionStamped(string command) : CallBase(command)
{
    [Inject] private readonly CoreServerSettings _serverSettings = null!;

    protected override void OnInject() => AddParameter("session", _serverSettings.session);
}
