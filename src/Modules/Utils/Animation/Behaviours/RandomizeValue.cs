using Brantol.Engine.Animation;

namespace Brantol.Kes.Modules.Utils.Animation;

/// <summary>Draws a whole-number parameter as its state is entered. Both ends of the range can come up.</summary>
public sealed class RandomizeValue : StateBehaviour
{
    public required string ParameterName { get; init; }
    public int MinValue { get; init; } = 1;
    public int MaxValue { get; init; } = 2;

    public override void OnStateEnter(Animator animator) => animator.SetInt(ParameterName, Rng.Range(MinValue, MaxValue + 1));
}
