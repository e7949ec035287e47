using Brantol.Core.Game.UI;

namespace Brantol.Game;

/// <summary>A loading screen with no animation of its own.</summary>
public sealed class DefaultLoadingScreen : LoadingScreen;
