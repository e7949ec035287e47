using Brantol.Core.Game.UI;

namespace Brantol.Game;

/// <summary>The template's settings screen, for a game to fill.</summary>
public sealed class SettingsMenu : PlainMenu;
