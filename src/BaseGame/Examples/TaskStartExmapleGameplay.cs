using Brantol.Tasks;

namespace Brantol.Game.Tasks;

/// <summary>Sets the example game up and lets it play.</summary>
public sealed class TaskStartExmapleGameplay : Task
{
    public required ExampleGameplaySystem GameplaySystem { get; init; }

    protected override void DoStart()
    {
        GameplaySystem.Initialize();
        GameplaySystem.IsPlaying = true;
        Complete();
    }
}
