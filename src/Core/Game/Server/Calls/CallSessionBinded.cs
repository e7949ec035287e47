namespace Brantol.Core.Server.Calls;

/// <summary>A call that carries the session that is current when it is started.</summary>
public abstract class CallSessionBinded(string command = "") : CallBase(command)
{
    [Inject] private readonly CoreServerSettings _serverSettings = null!;

    public override void Call(Action<CallBase>? actionOnOk = null, Action<CallBase>? actionOnFail = null)
    {
        AddParameter("session", _serverSettings.session);
        base.Call(actionOnOk, actionOnFail);
    }
}
