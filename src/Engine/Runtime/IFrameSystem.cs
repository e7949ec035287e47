namespace Brantol.Engine;

/// <summary>A part of the engine that works once a frame. See <see cref="Runtime.Local{T}"/>.</summary>
public interface IFrameSystem
{
    FramePhase Phase { get; }

    void Update();
}

/// <summary>The stages of a frame, in the order in which they run.</summary>
public enum FramePhase
{
    Input,
    Http,
    Awaits,
    Scenes,
    Paths,
    Routines,
    Update,
    Tweens,
    Animation,
    Particles,
    Triggers,
    LateUpdate,
    Layout,
    EndOfFrame,
    Output,
}
