/*
 * Sends the user's id and the server time. They are added in OnInject because _userModel is filled
 * by injection and is not available in the constructor.
 */
using Brantol.Core;
using Brantol.Core.Server.Calls;

namespace Brantol.Frameworks.CombatLog.Calls;

/// <summary>Asks the server to refresh the user's combat log.</summary>
public sealed class CallRefreshCombatLog() : CallBase("CombatLog/RefreshData")
{
    [Inject] private readonly UserModel _userModel = null!;

    protected override void OnInject()
    {
        AddParameter("id_user", _userModel.id_user);
        AddParameter("time", ServerTime.Time);
    }

    public sealed class Factory : CallCreator<CallRefreshCombatLog>;
}
