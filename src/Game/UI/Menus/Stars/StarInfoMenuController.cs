namespace Brantol.Kes.Game.UI.Menus.Stars;

/// <summary>Opens and closes a star's own screen.</summary>
public sealed class StarInfoMenuController : MenuController<StarInfoMenu>, IStarInfoMenuEventsListener;
