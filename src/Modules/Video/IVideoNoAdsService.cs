namespace Brantol.Kes.Modules.Video;

/// <summary>Tells whether the player gets the videos' rewards without the videos.</summary>
public interface IVideoNoAdsService
{
    bool HasUnlockedNoAds();
}
