namespace Brantol.Core.Game.Base.Model.Seasons;

/// <summary>The definition of a season's reward. A bound of 0 is no bound.</summary>
public class SeasonRewardStaticModel
{
    public string id = "";
    public int percent;
    public int position;
    public int min_elo;
    public int max_elo;
    public string[]? resources;
    public int[]? amounts;
    public string[]? items;
    public int[]? item_amounts;
    public string gacha = "";
    public string rank = "";
}
