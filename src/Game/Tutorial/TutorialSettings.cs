using Brantol.Core;
using Brantol.Kes.Modules.Tutorial.Secondary;

namespace Brantol.Kes.Game.Tutorial;

/// <summary>The scene's tutorials, in the order in which they are considered for starting.</summary>
public sealed class TutorialSettings : Component, ITutorialSettingsProvider
{
    [Inject] private readonly GameSettings _gameSettings = null!;

    public required IReadOnlyList<TutorialSetting> Tutorials { get; init; }

    /// <summary>A development build may be set to play without tutorials; a release build ignores the switch.</summary>
    public bool DisableInEditor => App.IsDebugBuild && _gameSettings.TUTORIAL_DISABLED;

    public IReadOnlyList<ITutorialSetting> GetTutorials() => Tutorials;
}
