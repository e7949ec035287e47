namespace Brantol.Engine;

/// <summary>Sends requests off the main thread and hands their replies back to it.</summary>
internal sealed class HttpQueue : IFrameSystem, IDisposable
{
    // Start-up waits for a few requests in a row, so a silent server must be given up on soon.
    private static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan ReplyTimeout = TimeSpan.FromSeconds(10);

    private readonly List<HttpCall> _inFlight = [];
    private readonly Lazy<HttpClient> _client;

    public HttpQueue()
    {
        var handler = Runtime.Current.Host.HttpHandler;
        _client = new(() => new HttpClient(
            handler ?? new SocketsHttpHandler { ConnectTimeout = ConnectTimeout, UseCookies = false, UseProxy = false },
            disposeHandler: handler is null)
        {
            Timeout = ReplyTimeout,
        });
    }

    public FramePhase Phase => FramePhase.Http;

    public HttpCall Start(string address, HttpContent? form, Action<HttpReply>? onReply)
    {
        var call = new HttpCall(started => Send(address, form, started), onReply);
        _inFlight.Add(call);
        return call;
    }

    public Task<HttpReply> Send(string address, HttpContent? form, HttpCall? progress = null) => Task.Run(async () =>
    {
        try
        {
            using var request =
                new HttpRequestMessage(form is null ? HttpMethod.Get : HttpMethod.Post, address) { Content = form };
            // The reply's time limit holds for its body too, which a watched request reads as it arrives.
            using var limit = new CancellationTokenSource(ReplyTimeout);
            var completion = progress is null ? HttpCompletionOption.ResponseContentRead : HttpCompletionOption.ResponseHeadersRead;
            using var response = await _client.Value.SendAsync(request, completion, limit.Token);
            var status = (int)response.StatusCode;
            var error = response.IsSuccessStatusCode ? null : $"HTTP {status} {response.ReasonPhrase}";
            return new HttpReply(status, await ReadBody(response.Content, progress, limit.Token), error);
        }
        catch (Exception exception)
        {
            // A bad address, a refusal and a time-out are all the same to the caller: no response, and why.
            return new HttpReply(0, [], exception.Message);
        }
    });

    public void Settle()
    {
        foreach (var call in _inFlight) call.Transfer.Wait();
    }

    public void Update()
    {
        for (var i = 0; i < _inFlight.Count;)
        {
            var call = _inFlight[i];
            if (call.StartedInFrame == Frame.Count || !call.Transfer.IsCompleted)
            {
                i++;
                continue;
            }

            _inFlight.RemoveAt(i);
            call.Deliver();
        }
    }

    public void Dispose()
    {
        // A save sent while quitting gets a moment to arrive.
        Task.WaitAll([.. _inFlight.Select(call => call.Transfer)], ConnectTimeout);
        if (_client.IsValueCreated) _client.Value.Dispose();
    }

    private static async Task<byte[]> ReadBody(HttpContent content, HttpCall? progress, CancellationToken limit)
    {
        if (progress is null) return await content.ReadAsByteArrayAsync(limit);

        var expected = content.Headers.ContentLength ?? 0;
        using var body = new MemoryStream();
        await using var stream = await content.ReadAsStreamAsync(limit);
        var chunk = new byte[16 * 1024];
        for (int read; (read = await stream.ReadAsync(chunk, limit)) > 0;)
        {
            body.Write(chunk, 0, read);
            progress.Report(body.Length, expected);
        }

        return body.ToArray();
    }
}
