/*
 * Holds what the adapters share: kind, user id, availability flag and the callbacks that lead back
 * to VideoAdSystem. The system sets the id and the callbacks and only then calls Initialize; from
 * there on the derived class invokes the callbacks as its network reports. They are null until
 * SetCallbacks has run, so they need a null check at each call.
 */
namespace Brantol.Core.Video;

/// <summary>The base of the ad networks' adapters, with the callbacks through which they report.</summary>
public abstract class VideoAdProvider : Component, IVideoAdProvider
{
    /// <summary>
    /// A configured order finds an adapter by this kind alone, so the derived class has to set it.
    /// </summary>
    public EProvider AdProvider { get; protected set; } = EProvider.None;
    public virtual string UserId { protected get; set; } = "";
    public virtual bool IsVideoAvailable { get; protected set; }

    protected Action? OnVideoReceivedAction { get; private set; }
    protected Action? OnVideoNotReceivedAction { get; private set; }

    /// <summary>Takes the provider's name, and whether the video was watched to its reward.</summary>
    protected Action<string, bool>? OnVideoFinishedAction { get; private set; }

    protected Action? OnVideoCanceledAction { get; private set; }
    protected Action? OnVideoPlaybackFailed { get; private set; }
    protected Action? OnOfferwallOpened { get; private set; }
    protected Action? OnOfferwallClosed { get; private set; }

    public void SetCallbacks(
        Action adReceivedCallback,
        Action adNotReceivedCallback,
        Action<string, bool> adFinishedCallback,
        Action adDismissedCallback,
        Action adFailedToRenderCallback,
        Action offerwallOpenedCallback,
        Action offerwallClosedCallback)
    {
        OnVideoReceivedAction = adReceivedCallback;
        OnVideoNotReceivedAction = adNotReceivedCallback;
        OnVideoFinishedAction = adFinishedCallback;
        OnVideoCanceledAction = adDismissedCallback;
        OnVideoPlaybackFailed = adFailedToRenderCallback;
        OnOfferwallOpened = offerwallOpenedCallback;
        OnOfferwallClosed = offerwallClosedCallback;
    }

    public abstract void Initialize();

    public abstract void Dispose();

    public abstract void PreloadVideo();

    public abstract bool ShowVideo();

    /// <summary>
    /// An adapter without an offerwall keeps this default, and false makes the system ask the next
    /// adapter.
    /// </summary>
    public virtual bool ShowOfferWall() => false;

    public virtual bool IsOfferwallAvailable() => false;
}
