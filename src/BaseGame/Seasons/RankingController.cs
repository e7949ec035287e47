using brantol.ranking;

namespace Brantol.Game;

/// <summary>The rankings over the template's record.</summary>
public sealed class RankingController : RankingController<RankingModel>;
