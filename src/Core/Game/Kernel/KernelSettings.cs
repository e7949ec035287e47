namespace Brantol.Core;

/// <summary>The scene registry, and the limits after which the game restarts.</summary>
public sealed class KernelSettings
{
    public SceneModel[] Scenes { get; init; } = [];

    /// <summary>The scene whose enter tasks the kernel runs after its own, and no scene switch does.</summary>
    public int InitialSceneId { get; init; }

    /// <summary>The seconds in the background after which the game restarts.</summary>
    public float MaxMinimizedDuration { get; init; } = 60;

    /// <summary>The seconds without a touch after which the inactivity graph runs.</summary>
    public float MaxInactivityDuration { get; init; } = 60;

    /// <summary>Whether a call refused because another device has the session ends without a callback.</summary>
    public bool BlockCallOnInvalidSession { get; init; } = true;

    public LANGUAGE_CODE ForcedLanguage { get; init; }

    public bool autoStartTasks => true;

    public SceneModel? GetSceneById(int id) => Array.Find(Scenes, scene => scene.Id == id);

    public SceneModel? GetSceneByName(string? name) => Array.Find(Scenes, scene => scene.SceneName == name);

    /// <summary>The scene's place in the registry; 0 for an unknown one.</summary>
    public int GetSceneIndexById(int id) => Math.Max(0, Array.FindIndex(Scenes, scene => scene.Id == id));
}
