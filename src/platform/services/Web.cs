namespace Dolvenmir.Platform.Services;

public enum WebResult
{
    Success,
    ConnectionError,
    ProtocolError,
    DataProcessingError,
}

/// <param name="Error">Why it failed. It never holds the address, whose query may be a secret.</param>
public sealed record WebReply(WebResult Result, string Body = "", string Error = "")
{
    public bool Succeeded => Result == WebResult.Success;
}

/// <summary>Requests to one server, made off the frame's thread. They never throw and never time out.</summary>
/// <param name="server">The base address. With none, no request is made and each ends as a connection error.</param>
public sealed class Web(string server)
{
    // A longer reply is a fault of the server's, and is not read on. The protocol has no redirection: one that is followed
    // would take the player's name and save to whichever host it names.
    static readonly Lazy<HttpClient> Client = new(() => new(new SocketsHttpHandler { AllowAutoRedirect = false })
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = Limits.LongestText,
    });

    CancellationTokenSource abandon = new();
    int pending;

    public bool IsBusy => Volatile.Read(ref pending) > 0;

    public Task<WebReply> Get(string path, params (string Key, string Value)[] query) =>
        Send(HttpMethod.Get, $"{path}?{string.Join('&', query.Select(pair => $"{pair.Key}={Uri.EscapeDataString(pair.Value)}"))}");

    public Task<WebReply> Post(string path, params (string Key, string Value)[] form) =>
        Send(HttpMethod.Post, path, new FormUrlEncodedContent(form.Select(pair => KeyValuePair.Create(pair.Key, pair.Value))));

    /// <summary>Releases the requests under way.</summary>
    public void AbandonAll()
    {
        abandon.Cancel();
        abandon = new();
    }

    Task<WebReply> Send(HttpMethod method, string path, HttpContent? content = null)
    {
        if (!Uri.TryCreate($"{server.TrimEnd('/')}/{path}", UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            return Task.FromResult(new WebReply(WebResult.ConnectionError, Error: "没有设置服务器地址"));
        }
        Interlocked.Increment(ref pending);
        var abandoned = abandon.Token;
        var reply = Task.Run(() => Exchange(new(method, address) { Content = content }, abandoned));
        reply.ContinueWith(_ => Interlocked.Decrement(ref pending), TaskScheduler.Default);
        return reply;
    }

    static async Task<WebReply> Exchange(HttpRequestMessage request, CancellationToken abandoned)
    {
        using var sent = request;
        try
        {
            using var response = await Client.Value.SendAsync(sent, abandoned);
            string body = await response.Content.ReadAsStringAsync(abandoned);
            return response.IsSuccessStatusCode
                ? new(WebResult.Success, body)
                : new(WebResult.ProtocolError, body, $"HTTP {(int)response.StatusCode} {response.StatusCode}");
        }
        catch (Exception fault) when (fault is HttpRequestException or IOException or OperationCanceledException)
        {
            return new(WebResult.ConnectionError, Error: fault.Message);
        }
        catch (Exception fault)
        {
            // A reply in an unknown character set.
            return new(WebResult.DataProcessingError, Error: fault.Message);
        }
    }
}
