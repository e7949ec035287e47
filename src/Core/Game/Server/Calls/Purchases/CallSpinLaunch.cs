using Brantol.Core.Gachas;
using Newtonsoft.Json;

namespace Brantol.Core.Server.Calls;

/// <summary>Pays for a spin and draws its prizes.</summary>
public class CallSpinLaunch() : CallPlayerData("/Spin/Launch")
{
    [Inject, JsonProperty] public readonly IGameStaticModel gameData = null!;
    [JsonProperty] public List<GachaPrizesModel> prizes = [];

    public string spin { set => AddParameter("spin", value); }

    protected override void OnTerminatedOk()
    {
        MessageBus.Notify(new EventGachaCallSuccessful(prizes));
        base.OnTerminatedOk();
    }

    public sealed class Factory : CallCreator<CallSpinLaunch>;
}
