namespace Brantol.Core.Video;

/// <summary>Where the local ad service plays its commercials.</summary>
public interface IAdScreen
{
    /// <summary>Calls back when the screen has closed, with whether the commercial ran to its end.</summary>
    void Play(Action<bool> onClosed);
}
