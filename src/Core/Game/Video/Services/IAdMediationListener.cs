/*
 * Takes the service's reports on availability and on shows; a reward must be reported before the
 * close to count.
 */
namespace Brantol.Core.Video;

/// <summary>Hears the ad-mediation service.</summary>
public interface IAdMediationListener
{
    void OnAvailable();
    void OnUnavailable();
    void OnShowFailed(int errorCode);
    void OnOpened();
    void OnRewarded();
    void OnClosed();
    void ImpressionSuccessEvent(AdImpression impression);
}
