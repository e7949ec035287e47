namespace Brantol.Analytics;

/// <summary>A step in the offering or the watching of a rewarded video.</summary>
public sealed record VideoAdEvent(VideoAdEvent.VIDEO_AD_EVENT_ACTION action, string zone, string adProvider) : IEvent
{
    // The members' names begin the event ids that the services store.
    public enum VIDEO_AD_EVENT_ACTION
    {
        Printed,
        Cancelled,
        Saw,
        Available,
        NoVideos,
        MaxVideos,
    }

    public string Name => "VIDEO";
}
