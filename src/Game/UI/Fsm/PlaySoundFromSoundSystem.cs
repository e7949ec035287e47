/*
 * Starts the named sound from a graph and finishes at once, so the graph doesn't wait for the
 * sound to end.
 */
using Brantol.Core.Audio;
using Brantol.Engine.Graphs;

namespace Brantol.Kes.Game.UI.Actions;

/// <summary>Plays a sound effect by name.</summary>
public sealed class PlaySoundFromSoundSystem : GraphAction
{
    public string soundName = "";

    [Inject] private readonly ISoundService _soundSystem = null!;

    protected override void OnEnter()
    {
        _soundSystem.PlaySound(soundName);
        Finish();
    }
}
