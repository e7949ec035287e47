namespace Brantol.Kes.Modules.Refillables;

/// <summary>Owns a load, such as a room's dirt or a machine's stock.</summary>
public interface IRefillableLoadService
{
    float GetMaxRefillableLoad();

    /// <summary>The amount of one use.</summary>
    float GetRefillableAmount();

    float GetCurrentRefillableLoad();

    void SetCurrentRefillableLoad(float newLoad);
}
