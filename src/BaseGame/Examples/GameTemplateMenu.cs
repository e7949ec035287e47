namespace brantol.game.ui;

/// <summary>Where a game starts an immediate-mode menu of its own. It draws nothing.</summary>
public sealed class GameTemplateMenu : Component;
