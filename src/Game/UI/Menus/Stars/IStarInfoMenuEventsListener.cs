namespace Brantol.Kes.Game.UI.Menus.Stars;

/// <summary>The listener of a star's own screen, which has nothing to report.</summary>
public interface IStarInfoMenuEventsListener;
