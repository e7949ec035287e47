using Newtonsoft.Json;

namespace Brantol.Core.Server.Calls;

/// <summary>Registers the device's push token.</summary>
public sealed class CallUserUpdateToken() : CallSessionStamped("User/UpdateToken")
{
    [JsonProperty] public string session = "";

    [Inject] private readonly IGameStaticModel _gameData = null!;

    public string token { set => AddParameter("token", value); }
    public string language { set => AddParameter("language", value); }

    protected override void OnInject()
    {
        AddParameter("id_user", _gameData.LocalUserId);
        base.OnInject();
        AddParameter("platform", Platform);
    }

    public sealed class Factory : CallCreator<CallUserUpdateToken>;
}
