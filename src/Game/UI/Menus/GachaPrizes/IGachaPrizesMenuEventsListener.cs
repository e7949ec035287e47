namespace Brantol.Kes.Game.UI.Menus.GachaPrizes;

/// <summary>The listener of the pack-opening screen, which handles its taps itself.</summary>
public interface IGachaPrizesMenuEventsListener;
