namespace Brantol.Core.Video;

/// <summary>The failure codes of the ad-mediation service that have a name.</summary>
public enum EError
{
    VideoNotLoaded = -1,
    NoAdsToShow = 509,
    ServerResponseFailed = 510,
    NoInternetConnection = 520,
    PlacementCapReached = 524,
    DailyCapReached = 526,
}
