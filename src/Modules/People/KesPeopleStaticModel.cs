using Brantol.People;

namespace Brantol.Kes.Modules.People;

/// <summary>The template of a studio person.</summary>
public sealed class KesPeopleStaticModel : PeopleStaticModel
{
    /// <summary>Chooses the controller, and how early a show calls the person.</summary>
    public string workerType = "";

    /// <summary>Empty for a random look.</summary>
    public string visualSuffix = "";

    public int entryTime;
    public int exitTime;
    public double hourlySalary;

    /// <summary>Empty for anyone but a star.</summary>
    public string cardId = "";

    public string[] stats = [];
    public float thirstProbability;

    /// <summary>"FEMALE" or "MALE". With anything else the look decides.</summary>
    public string gender = "";

    public double CalculateHourlySalary() => hourlySalary;
}
