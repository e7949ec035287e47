/*
 * Plays the service's part inside the game. Requests and availability changes are answered in a
 * later frame, so a caller does not hear back within its own call. A commercial watched to its end
 * is reported as opened, impression, rewarded and closed, followed by a new availability report.
 */
namespace Brantol.Core.Video;

/// <summary>Stands in for the ad-mediation service, with commercials of the game's own that earn nothing.</summary>
public sealed class LocalAdMediationService(IAdScreen screen) : IAdMediationService
{
    private static readonly AdImpression Impression = new(0, "EXACT", "local", "", "rewarded_video", "commercial_break");

    private bool _isInitialized;

    public IAdMediationListener? Listener { private get; set; }

    public bool IsRewardedVideoAvailable => _isInitialized && HasVideos;

    /// <summary>A change is reported to the listener.</summary>
    public bool HasVideos
    {
        get;
        set
        {
            field = value;
            // Before Initialize a change is only stored, and Initialize then reports it.
            if (_isInitialized) ReportAvailability();
        }
    } = true;

    /// <summary>When set, every show fails with it.</summary>
    public EError? Failure { get; set; }

    public void ValidateIntegration() { }

    public void Initialize(AdMediationOptions options)
    {
        _isInitialized = true;
        ReportAvailability();
    }

    public void InitializeAdQuality(string appKey, string userId, Action<bool> onDone) => Routine.NextFrame(() => onDone(true));

    public void ShowRewardedVideo() => Routine.NextFrame(() =>
    {
        if (Failure is { } failure)
        {
            Listener?.OnShowFailed((int)failure);
            return;
        }

        screen.Play(OnClosed);
        Listener?.OnOpened();
        Listener?.ImpressionSuccessEvent(Impression);
    });

    public void SetPaused(bool paused) { }

    private void OnClosed(bool wasWatched)
    {
        // The reward goes first, because the listener settles the result at the close.
        if (wasWatched) Listener?.OnRewarded();
        Listener?.OnClosed();
        ReportAvailability();
    }

    private void ReportAvailability() => Routine.NextFrame(() =>
    {
        // HasVideos is read when the frame runs, so two changes within one frame give two reports
        // of the final value.
        if (HasVideos) Listener?.OnAvailable();
        else Listener?.OnUnavailable();
    });
}
