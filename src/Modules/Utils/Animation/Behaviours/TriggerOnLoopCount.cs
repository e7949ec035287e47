/*
 * Counts frame time between checks and compares the animator's progress with the wanted loops.
 * Entering the state resets both fields, so each visit can trigger once.
 */
using Brantol.Engine.Animation;

namespace Brantol.Kes.Modules.Utils.Animation;

/// <summary>Sets a trigger once, at the first check after its state has looped often enough.</summary>
public sealed class TriggerOnLoopCount : StateBehaviour
{
    private bool _hasTriggered;
    private float _secondsSinceLastCheck;

    public required string TriggerName { get; init; }
    public int LoopsCount { get; init; } = 1;
    public float SecondsBetweenChecks { get; init; } = 1;

    public override void OnStateEnter(Animator animator)
    {
        _hasTriggered = false;
        _secondsSinceLastCheck = 0;
    }

    public override void OnStateUpdate(Animator animator)
    {
        if (_hasTriggered) return;

        _secondsSinceLastCheck += Frame.Delta;
        if (_secondsSinceLastCheck < SecondsBetweenChecks) return;

        // Carries the excess over: with checks 1 second apart, 1.25 leaves 0.25 for the next.
        _secondsSinceLastCheck -= SecondsBetweenChecks;
        // With LoopsCount 2, a time of 1.9 waits for another check and 2.1 triggers.
        _hasTriggered = animator.NormalizedTime >= LoopsCount;
        if (_hasTriggered) animator.SetTrigger(TriggerName);
    }
}
