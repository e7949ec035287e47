namespace Brantol.Core.Game.Arenas;

/// <summary>An arena, for ratings from its minimum up to but not including its maximum.</summary>
public class ArenaStaticModel
{
    public string id = "";
    public int min_elo;
    public int max_elo;
    public string gacha_on_win = "";
}
