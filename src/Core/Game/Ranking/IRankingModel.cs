namespace brantol.ranking;

/// <summary>A leaderboard, best first, with the local player's place in it.</summary>
public interface IRankingModel
{
    int position { get; set; }

    int GetRankingCount();
    RankingItemModel GetRankingItem(int index);
}
