/*
 * Holds the texts that GameplayEventsListener fills in and sends to the tutorial service. The
 * tutorial graphs match on the finished text, so changing a value here means changing the graphs
 * too.
 */
namespace Brantol.Kes.Game.Events;

/// <summary>The names of the events that the tutorial graphs wait for.</summary>
public static class TutorialFSMEvents
{
    /// <summary>
    /// The argument is the menu's node name in capitals.
    /// </summary>
    public const string MENU_OPEN_FORMAT = "UI/OPEN/{0}";
    public const string MENU_CLOSED_FORMAT = "UI/CLOSE/{0}";
    public const string UI_SUBZONE_SELECTED_FORMAT = "UI/SUBZONE_SELECTED/{0}";
    public const string ZONE_MENU_SWITCH_FORMAT = "UI/ZONE_MENU_SWITCH/{0}";
    public const string ZONE_WORKERSHIRED = "ZONE_WORKERS_HIRED";
    public const string ZONE_BUILT_FORMAT = "ZONE_BUILT/{0}";
    /// <summary>
    /// Kept apart from ZONE_BUILT, so a graph that waits for one does not react to the other, even
    /// for the same zone id.
    /// </summary>
    public const string MAIN_ZONE_BUILT_FORMAT = "MAIN_ZONE_BUILT/{0}";
    public const string CITY_UNLOCKED = "CITY_UNLOCKED";
    public const string EVOLUTION_STARTED_FORMAT = "EVOLUTION/STARTED/{0}";
    public const string EMPLOYEE_HIRED = "EMPLOYEE/HIRED";
    public const string EMPLOYEE_FIRED = "EMPLOYEE/FIRED";
    public const string EMPLOYEE_ASSOCIATED = "EMPLOYEE/ASSOCIATED";
    public const string EMPLOYEE_FREE = "EMPLOYEE/FREE";
    /// <summary>
    /// The argument is the zone's type in capitals, not its id.
    /// </summary>
    public const string ZONE_JOB_STARTED_FORMAT = "ZONE_JOB/STARTED/{0}";
    public const string ZONE_JOB_FINISHED_FORMAT = "ZONE_JOB/FINISHED/{0}";
    public const string SHOW_STARTED_FORMAT = "SHOW/STARTED/{0}";
    public const string SHOW_FINISHED_FORMAT = "SHOW/FINISHED/{0}";
}
