namespace Brantol.Kes.Modules.Vip;

/// <summary>One visit of a VIP.</summary>
public sealed class VipModel(VipStaticModel staticModel)
{
    public VipStaticModel staticModel { get; } = staticModel;
    public float delay { get; } = GenerateRandom(staticModel.delay);
    public float timeElapsed { get; set; }
    public double moneyReward { get; set; }
    public bool isAvailable { get; set; }
    public bool isDimissed { get; set; }
    public bool isClaimed { get; set; }

    public static float GenerateRandom(float[] values) => Sample(values, Rng.Value);

    /// <summary>Reads n values as a line over 0 to 1, each leg taking 1/n of it, and flat over the last 1/n.</summary>
    public static float Sample(float[] values, float roll)
    {
        var position = roll * values.Length;
        var index = Math.Min((int)MathF.Ceiling(position), values.Length - 1);
        return index <= 0 ? values.FirstOrDefault() : Maths.Lerp(values[index - 1], values[index], position - (index - 1));
    }
}
