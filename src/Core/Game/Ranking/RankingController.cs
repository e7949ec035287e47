using brantol.json;
using Brantol.Core.Server.Calls;

namespace brantol.ranking;

/// <summary>Keeps the rankings. Replies are read straight into it.</summary>
public class RankingController<TRanking> : IRankingController where TRanking : class, IRankingModel
{
    [Inject] private readonly IJsonSystem _jsonSystem = null!;
    [Inject] private readonly RankingSettings _settings = null!;
    [Inject] private readonly CallFactory _callFactory = null!;

    private readonly Dictionary<string, double> _lastRankingRefresh = [];

    /// <summary>Assigning replaces and stamps the given ids. A reply fills the dictionary in place, so it stamps none.</summary>
    public Dictionary<string, TRanking> rankings
    {
        get;
        set
        {
            // A copy, in case the live dictionary is assigned to itself.
            var given = value.ToDictionary();
            foreach (var id in given.Keys)
            {
                field.Remove(id);
                _lastRankingRefresh[id] = Frame.RealTime;
            }

            _jsonSystem.PopulateDictionary(field, given);
        }
    } = [];

    public IRankingModel? GetRanking(string rankingId) => rankings.GetValueOrDefault(rankingId);

    public bool IsRankingExpired(string rankingId) =>
        !_lastRankingRefresh.TryGetValue(rankingId, out var stamp) || Frame.RealTime - stamp >= _settings.ExpirationDuration;

    public void RefreshRanking(string rankingId, Action? successCallback, Action? errorCallback) =>
        _callFactory.Create<CallRefreshRanking>().Call(_ => successCallback?.Invoke(), _ => errorCallback?.Invoke());
}
