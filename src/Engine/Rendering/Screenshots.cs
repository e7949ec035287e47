namespace Brantol.Engine.Rendering;

/// <summary>Pictures of the window that the game has asked for. A host without a window takes none.</summary>
public static class Screenshots
{
    /// <summary>Has the frame saved as a PNG once it is drawn, at this path in the player's data.</summary>
    public static void Request(string path) => Runtime.Local<State>().Path = path;

    /// <summary>For the host: the path that was asked for since the last call, if any.</summary>
    public static string? TakeRequest() => Interlocked.Exchange(ref Runtime.Local<State>().Path, null);

    private sealed class State
    {
        public string? Path;
    }
}
