namespace Brantol.Kes.Game.Offline;

/// <summary>An absence in real seconds, split into the part under the video bonus and the part after it.</summary>
public readonly record struct OfflineSlices(int VideoSeconds, int RestSeconds)
{
    public static OfflineSlices Split(int secondsAway, float videoSecondsLeft)
    {
        var videoSeconds = Math.Min((int)videoSecondsLeft, secondsAway);
        return new OfflineSlices(videoSeconds, secondsAway - videoSeconds);
    }

    /// <summary>The start of this absence, for something that runs out during it.</summary>
    public OfflineSlices First(int seconds) => Split(Math.Clamp(seconds, 0, VideoSeconds + RestSeconds), VideoSeconds);
}
