namespace Brantol.Kes.Game.UI.Popups.Common;

/// <summary>The listener of a popup on which there is nothing to do.</summary>
public interface ILoadingPopupEventsListener;
