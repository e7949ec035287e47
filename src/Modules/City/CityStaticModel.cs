namespace Brantol.Kes.Modules.City;

/// <summary>A row of the cities table.</summary>
public sealed class CityStaticModel
{
    public string id = "";
    public string sceneName = "";
    public double initialMoney;

    /// <summary>By marketing level, from 0.</summary>
    public double[] marketingIncome = [];

    /// <summary>By how many of the kind are hired already.</summary>
    public double[] employeeCost = [];

    /// <summary>The unified times at which a loaded game may resume.</summary>
    public int[] validEntryHours = [];

    public string[] showsId = [];
    public float roomDirtPercent;
    public float roomClearPercent;
    public float machineEmptyPercent;
    public double buyCost;

    /// <summary>The start and the end of the night that is skipped.</summary>
    public int[] skipNightTime = [];

    /// <summary>The share that the previous city must reach.</summary>
    public float shareUnlockRequirement;

    /// <summary>The foreign shows on offer. The next three run parallel to it.</summary>
    public string[] showsInStore = [];

    public double[] showsStoreProfitPercentage = [];
    public double[] showsStoreCost = [];
    public int[] showsStoreDuration = [];

    /// <summary>Without the list, the city's presentation has no such section.</summary>
    public string[]? extraServices;

    public bool isEvent;
}
