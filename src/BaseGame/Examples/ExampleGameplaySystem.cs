using Brantol.Core.Game.UI;

namespace Brantol.Game;

/// <summary>The least that a game's own loop does: it ticks its menus while it plays.</summary>
public sealed class ExampleGameplaySystem : Component
{
    public required UISystem UiSystem { get; init; }

    public bool IsInitialized { get; private set; }

    public bool IsPlaying { get; set; }

    public void Initialize()
    {
        UiSystem.Initialize();
        IsInitialized = true;
    }

    public void Pause() => IsPlaying = false;

    public void Resume() => IsPlaying = true;

    public void Tick(float deltaTime)
    {
        if (IsPlaying) UiSystem.Tick(deltaTime);
    }

    protected override void OnUpdate() => Tick(Frame.Delta);
}
