namespace Brantol.Engine;

/// <summary>Web requests that complete on the main thread, on a later frame.</summary>
public static class Http
{
    private static HttpQueue Queue => Runtime.Local<HttpQueue>();

    public static HttpCall Get(string address, Action<HttpReply>? onReply = null) => Queue.Start(address, null, onReply);

    public static HttpCall Post(string address, IEnumerable<KeyValuePair<string, string>> form,
        Action<HttpReply>? onReply = null) =>
        Queue.Start(address, new FormUrlEncodedContent(form), onReply);

    /// <summary>Holds the main thread until the reply is there. It needs no frame to complete.</summary>
    public static HttpReply GetBlocking(string address) => Queue.Send(address, null).GetAwaiter().GetResult();

    /// <summary>Holds the main thread until every request in flight has its reply, which the next frame delivers.</summary>
    public static void Settle() => Queue.Settle();
}
