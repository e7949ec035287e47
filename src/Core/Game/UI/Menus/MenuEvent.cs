namespace Brantol.Core.Game.UI;

/// <summary>Tells a listener which menu something happened to.</summary>
public delegate void MenuEvent(Menu menu);
