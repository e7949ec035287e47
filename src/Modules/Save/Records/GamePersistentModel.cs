using Brantol.Kes.Modules.Employees;
using Brantol.Kes.Modules.Managers;
using Brantol.Kes.Modules.Video;
using Brantol.Statistics;

namespace Brantol.Kes.Modules.Save;

/// <summary>The whole saved game. The fields are the file's keys, in its order.</summary>
public sealed class GamePersistentModel
{
    /// <summary>The city that the next start loads.</summary>
    public int currentCityLevel = 1;

    /// <summary>The server's Unix seconds at the last save.</summary>
    public int timestamp;

    /// <summary>By level. A city with a record counts as unlocked.</summary>
    public Dictionary<int, CityPersistentModel> cities = [];

    public EmployeesSystemPersistentModel employees = new();
    public ManagerServicePersistentModel managers = new();
    public VideoProfitsSaveModel videoProfits = new();
    public StatisticsSaveModel statistics = new();
    public RotatingEventSaveModel rotatingEvent = new();
    public AnalyticsPersistentModel analytics = new();
    public int gameTime = 1200;
}
