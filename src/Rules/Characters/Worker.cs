namespace brantol.characters;

/// <summary>A character who adds a share of a room's own production to it.</summary>
public sealed class Worker(string id, double production_boost)
{
    public string character_id = id;
    public double production_boost_factor = production_boost;
}
