namespace Brantol.Kes.Modules.Vip;

/// <summary>A row of the vip table. Times are in seconds, and the arrays are curves to draw from.</summary>
public sealed class VipStaticModel
{
    public string id = "";
    public float initialDelay;
    public float maxFileCabinetPercentage;
    public float[] delay = [];

    /// <summary>In multiples of the marketing income.</summary>
    public float[] reward = [];
}
