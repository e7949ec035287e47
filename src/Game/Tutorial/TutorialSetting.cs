using Brantol.Kes.Modules.Tutorial.Secondary;

namespace Brantol.Kes.Game.Tutorial;

/// <summary>One tutorial of the scene. It is complete once its last step is.</summary>
public sealed class TutorialSetting(EKesTutorial id, int steps, ITutorialView? sceneView) : ITutorialSetting
{
    public string Id { get; } = id.ToString();
    public int Steps { get; set; } = steps;
    public ITutorialView? View => sceneView;
    public int LastCompletedStep { get; set; }
}
