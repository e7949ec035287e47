namespace Brantol.Kes.Modules.Video;

/// <summary>The saved seconds of double income.</summary>
public sealed class VideoProfitsSaveModel
{
    public float remainingTime;
}
