namespace Brantol.Kes.Game.Tutorial;

/// <summary>What a tutorial can freeze while it runs.</summary>
public enum ETutorialLock
{
    TimeFlow,
    DirtyRooms,
    BreakZones,
    EmptyMachines,
    EmployeeHappiness,

    /// <summary>Screens neither hide nor bring back the main menu and the world camera.</summary>
    MainMenu,

    ShowAlerts,
}
