/// <summary>The calls that a debug tool has recorded.</summary>
public sealed class ServerCallDebugModel
{
    public static ServerCallDebugModel instance => Runtime.Local<ServerCallDebugModel>();

    public List<ServerCallDebugEntry> calls { get; } = [];

    public void Clear() => calls.Clear();
}
