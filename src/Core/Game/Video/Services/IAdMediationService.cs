namespace Brantol.Core.Video;

/// <summary>The outside service that finds and plays rewarded videos.</summary>
public interface IAdMediationService
{
    IAdMediationListener? Listener { set; }
    bool IsRewardedVideoAvailable { get; }

    /// <summary>Has the service check its set-up, with its networks' debug output on.</summary>
    void ValidateIntegration();

    void Initialize(AdMediationOptions options);
    void InitializeAdQuality(string appKey, string userId, Action<bool> onDone);
    void ShowRewardedVideo();
    void SetPaused(bool paused);
}

/// <summary>What the ad-mediation service is started with.</summary>
public sealed record AdMediationOptions(
    string AppKey, string UserId, bool HasConsent, bool UsesClientSideCallbacks, bool TracksNetworkState);

/// <summary>What one shown video has earned, and where.</summary>
public sealed record AdImpression(
    double Revenue, string Precision, string AdNetwork, string Country, string AdUnit, string InstanceName);
