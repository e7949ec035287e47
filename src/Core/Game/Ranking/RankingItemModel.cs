/*
 * Carries one player's row in JSON, where Id is left out because it only mirrors id_user.
 */
using Brantol.MVC;
using Newtonsoft.Json;

namespace brantol.ranking;

/// <summary>One row of a ranking.</summary>
public sealed class RankingItemModel : IModel
{
    public string id_user = "";
    public string nick = "";
    public int ranking_score;

    [JsonIgnore]
    public string Id { get => id_user; set => id_user = value; }
}
