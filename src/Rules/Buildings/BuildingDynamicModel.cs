namespace brantol.buildings;

/// <summary>One placed building. Its level is -1 until its first construction has finished.</summary>
public class BuildingDynamicModel
{
    public string id = "";
    public string templateId = "";
    public int level;
    public int storedResources;
    public int lastProductionTime;
    public int startBuildTime;
    public int bIsBuilding;
    public int bIsBoosted;
    public int boostStartTime;
    public int position;
}
