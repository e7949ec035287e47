namespace Brantol.Zones;

/// <summary>The configuration of one kind of zone. Entry i of each array serves level i + 1.</summary>
public class ZoneStaticModel
{
    public string id = "";
    public string zoneType = "";
    public int maxLevel;
    public float[] buildDuration = [];
    public float[] jobDuration = [];
    public int[] visualLevels = [];
}
