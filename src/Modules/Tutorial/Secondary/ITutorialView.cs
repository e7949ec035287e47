using Brantol.Engine.Graphs;

namespace Brantol.Kes.Modules.Tutorial.Secondary;

/// <summary>The scene object that carries a tutorial's graph.</summary>
public interface ITutorialView
{
    string TutorialId { get; }
    GraphRunner FsmFSM { get; }

    void Initialize();

    void Enable();

    void Disable();

    void SendEvent(string eventName);
}
