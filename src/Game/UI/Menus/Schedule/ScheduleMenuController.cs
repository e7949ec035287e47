namespace Brantol.Kes.Game.UI.Menus.Schedule;

/// <summary>Opens and closes the schedule.</summary>
public sealed class ScheduleMenuController : MenuController<ScheduleMenu>;
