/*
 * Hands the graph's sound name to the sound service on entry, and finishes as soon as that call
 * returns.
 */
using Brantol.Core.Audio;
using Brantol.Engine.Graphs;

namespace brantol.tutorial.actions;

/// <summary>Plays a sound effect.</summary>
public sealed class PlaySound : GraphAction
{
    public Var<string> soundName = new();

    [Inject] private readonly ISoundService _soundService = null!;

    protected override void OnEnter()
    {
        _soundService.PlaySound(soundName.Value);
        Finish();
    }
}
