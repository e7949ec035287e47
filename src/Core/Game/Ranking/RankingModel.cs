using System.Collections;
using Newtonsoft.Json;

namespace brantol.ranking;

/// <summary>A leaderboard as the server sends it: a JSON object, although it can be walked like a list.</summary>
[JsonObject]
public class RankingModel : IRankingModel, IEnumerable<RankingItemModel>
{
    public List<RankingItemModel> ranking = [];
    public int score;

    public int position { get; set; }

    public int GetRankingCount() => ranking.Count;

    public RankingItemModel GetRankingItem(int index) => ranking[index];

    public IEnumerator<RankingItemModel> GetEnumerator() => ranking.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
