/*
 * Plays the clips of one vehicle look and switches its smoke. VehicleView finds it in the loaded
 * blueprint and calls it whenever the look, the engine or the parking changes.
 */
using Brantol.Engine.Animation;

namespace Brantol.Kes.Game.Vehicles;

/// <summary>The moving parts of one look of a vehicle. A look may leave out any of them.</summary>
public sealed class VehicleLevelingView : Component
{
    public VehicleDriverVisualsContainer? DriverVisuals { get; init; }
    public ClipPlayer? VehicleAnimation { get; init; }
    public Clip? IdleClip { get; init; }
    public Clip? ParkingClip { get; init; }
    public ClipPlayer? EngineAnimation { get; init; }
    public Clip? EngineOnClip { get; init; }
    public Clip? EngineOffClip { get; init; }
    public Node? SmokeParticles { get; init; }

    public void PlayIdle() => Play(VehicleAnimation, IdleClip);

    public void PlayParking() => Play(VehicleAnimation, ParkingClip);

    public void ShowEngine(bool running)
    {
        Play(EngineAnimation, running ? EngineOnClip : EngineOffClip);
        SmokeParticles?.SetActive(running);
    }

    /// <summary>
    /// The player stops even when there is no clip to follow, so a look without an EngineOffClip
    /// comes to rest instead of going on with its EngineOnClip.
    /// </summary>
    private static void Play(ClipPlayer? player, Clip? clip)
    {
        player?.Stop();
        if (clip is not null) player?.Play(clip);
    }
}
