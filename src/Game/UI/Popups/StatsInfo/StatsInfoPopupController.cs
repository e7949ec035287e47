namespace Brantol.Kes.Game.UI.Popups.StatsInfo;

/// <summary>Opens and closes the explanation of the employees' stats.</summary>
public sealed class StatsInfoPopupController : MenuController<StatsInfoPopup>;
