namespace Brantol.Kes.Game.Tutorial;

/// <summary>The tutorials. Progress is stored, on the device and on the server, under a member's name.</summary>
public enum EKesTutorial
{
    Unknown,
    Initial,
    ShowFlow_Reception,
    ShowFlow_Beautician,
    ShowFlow_Recording,
    ShowFlow_Stats,
    RestroomFlow,
    HireCleaner,
    HireMaintenance,
    StartBuildControl,
    FinishBuildControl,
    StarHostData,
    StrikeFlow,
    Evolution_Start,
    SecondStation,
    ThirdStation,
    StartTelethon,
    TelethonFlow,
}
