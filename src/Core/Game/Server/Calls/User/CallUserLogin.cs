using Newtonsoft.Json;

namespace Brantol.Core.Server.Calls;

/// <summary>Logs in the user whose id this device has stored.</summary>
public sealed class CallUserLogin() : CallUserRegisterLoginBase("User/Login")
{
    [JsonProperty] public bool first_session_of_day;

    protected override void OnInject() => AddParameter("id_user", gameData.LocalUserId);

    protected override void FinishedOk() => player.isfirstSessionOfDay = first_session_of_day;

    public sealed class Factory : CallCreator<CallUserLogin>;
}
