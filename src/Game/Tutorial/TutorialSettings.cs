using Brantol.Kes.Modules.Tutorial.Secondary;

namespace Brantol.Kes.Game.Tutorial;

/// <summary>The scene's tutorials, in the order in which they are considered for starting.</summary>
public sealed class TutorialSettings : Component, ITutorialSettingsProvider
{
    public required IReadOnlyList<TutorialSetting> Tutorials { get; init; }

    public IReadOnlyList<ITutorialSetting> GetTutorials() => Tutorials;
}
