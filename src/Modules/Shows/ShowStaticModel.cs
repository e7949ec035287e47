namespace Brantol.Kes.Modules.Shows;

/// <summary>One row of the shows table. Times and durations are unified (HHMM).</summary>
public sealed class ShowStaticModel
{
    public string id = "";
    public string type = "";
    public int[] startTimes = [];
    public int duration;

    /// <summary>The clock time at which the room's staff start their shift.</summary>
    public int workerEntryTime;

    public int workerExitTime;
    public string[] anticipationTypes = [];

    /// <summary>Paired by index with <see cref="anticipationTypes"/>.</summary>
    public int[] anticipationTimes = [];

    public double baseIncome;
    public string[] spectatorIds = [];
    public string[] contestantIds = [];

    /// <summary>Percent added for each seated spectator.</summary>
    public float spectatorProfitBonus;

    public int spectatorBusAnticipation;
    public string controlTableStaticId = "";

    /// <summary>Percent of the earnings paid for a processed tape, by the control table's level.</summary>
    public float[] processingBonus = [];

    /// <summary>Percent added for each reporter's story.</summary>
    public float bonusPerStory;

    public string controlShowIcon = "";
    public int controlChairIndex;
}
