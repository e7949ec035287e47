namespace Brantol.Engine.Animation;

/// <summary>Shapes over a clip's phase.</summary>
public static class Curves
{
    /// <summary>Swings between -1 and 1.</summary>
    public static float Swing(float phase, float cycles = 1, float shift = 0) => MathF.Sin((phase * cycles + shift) * MathF.Tau);

    /// <summary>Rises from 0 to 1 and falls back.</summary>
    public static float Bounce(float phase, float cycles = 1) => MathF.Abs(MathF.Sin(phase * cycles * MathF.PI));

    /// <summary>Eases from key to key; the keys are in order of phase.</summary>
    public static float Keys(float phase, params ReadOnlySpan<(float Phase, float Value)> keys)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (phase > keys[i].Phase) continue;

            var share = Maths.InverseLerp(keys[i - 1].Phase, keys[i].Phase, phase);
            return float.Lerp(keys[i - 1].Value, keys[i].Value, Maths.SmoothStep(share));
        }

        return keys[^1].Value;
    }
}
