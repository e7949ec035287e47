using Brantol.Zones;

namespace Brantol.Kes.Modules.Zones;

/// <summary>The balance record of one kind of studio zone. Entry i of each per-level array serves level i + 1.</summary>
public sealed class KesZoneStaticModel : ZoneStaticModel
{
    public string controllerType = "";
    public bool hideZone;
    public double[] moneyCost = [];
    public float maxFill;
    public float fillByUse;
    public int queueCapacity;
    public string localizationKey = "";
    public string icon = "";
    public string buildImage = "";
    public string workerId = "";
    public int[] maxWorkers = [];
    public string showWorkerType = "";
    public int[] energyGenerated = [];
    public int[] energyConsumed = [];

    /// <summary>Indexed by the number of workers already hired, not by level.</summary>
    public double[] workerCost = [];

    /// <summary>The percentage by which the zone shortens its own jobs and those of its siblings.</summary>
    public float[] workerSpeedBonus = [];

    public double[] extraIncome = [];
    public float breakProbability;
    public int minWorkers;

    // Telephone zones grow by formula, and only they read these five.
    public double buildCost;
    public double baseCost;
    public float growCost;
    public float growIncome;
    public int[] bonusLevels = [];

    /// <summary>A zone that names a manager is never bought: it builds itself when that manager is hired.</summary>
    public string requiredManager = "";

    public string globalSpeedEffect = "";
}
