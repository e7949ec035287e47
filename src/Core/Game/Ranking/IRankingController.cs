namespace brantol.ranking;

/// <summary>The rankings that the server last sent, by id.</summary>
public interface IRankingController
{
    IRankingModel? GetRanking(string rankingId);
    bool IsRankingExpired(string rankingId);

    /// <summary>The id is not sent: the reply may bring every ranking.</summary>
    void RefreshRanking(string rankingId, Action? successCallback, Action? errorCallback);
}
