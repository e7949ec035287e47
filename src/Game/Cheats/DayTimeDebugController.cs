/*
 * Toggles a pause on P, taking the cycle position at that moment, which Refresh then holds for as
 * long as the pause lasts.
 */
using Brantol.Engine.Input;
using Brantol.Engine.Rendering;

namespace Brantol.Kes.Game.Cheats;

/// <summary>P holds the daylight still, while the clock runs on.</summary>
public sealed class DayTimeDebugController
{
    private bool _paused;
    private float _cyclePosition;

    public void RefreshDebugInput()
    {
        if (!Keyboard.Typed.Contains('P')) return;

        _cyclePosition = ShaderGlobals.GetFloat(ShaderGlobals.CyclePosition);
        _paused = !_paused;
        Debug.Log($"<color=yellow>#HACKS# Ciclo día/noche</color> se ha {(_paused ? "pausado" : "reanudado")}");
    }

    public void Refresh()
    {
        // Written on each call, since the running clock would soon replace a single write.
        if (_paused) ShaderGlobals.SetFloat(ShaderGlobals.CyclePosition, _cyclePosition);
    }
}
