using brantol.ranking;
using Newtonsoft.Json;

namespace Brantol.Core.Server.Calls;

/// <summary>Fetches the rankings.</summary>
public sealed class CallRefreshRanking() : CallSessionStamped("/User/RefreshRanking")
{
    [Inject, JsonProperty] public readonly IRankingController rankingData = null!;

    public sealed class Factory : CallCreator<CallRefreshRanking>;
}
