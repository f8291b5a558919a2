/*
 * Sends each call on the thread pool and answers with status and text. An exchange first awaits
 * the home address, and only then touches the lazy client, whose proxy setting reads that address;
 * this order keeps the client's construction from blocking on a server that is still starting.
 */
using System.Net.NetworkInformation;
using System.Text;

namespace Bannerkeep.Desktop.Online;

/// <summary>HTTP, off the main thread.</summary>
/// <param name="home">The server for addresses with no host. Requests wait for it to start, and fail if it does not.</param>
public sealed class HttpPort(Task<Uri> home) : IHttp, IDisposable
{
    const int MostResponseBytes = 4 << 20;

    // A redirect would carry the player's token to whichever host it names.
    readonly Lazy<HttpClient> client = new(() =>
        new(
            new SocketsHttpHandler
            {
                AllowAutoRedirect = false,
                UseCookies = false,
                UseProxy = !home.Result.IsLoopback,
            }
        )
        {
            // The body is buffered while sending, so a longer one fails the call instead of
            // filling memory.
            MaxResponseContentBufferSize = MostResponseBytes,
        }
    );

    /// <summary>
    /// Only a known home on another machine depends on the network. One that is on loopback, still
    /// starting or failed counts as reachable.
    /// </summary>
    public bool IsReachable =>
        home is not { IsCompletedSuccessfully: true, Result.IsLoopback: false }
        || NetworkInterface.GetIsNetworkAvailable();

    public Task<HttpReply> Send(HttpCall call) => Task.Run(() => Exchange(call));

    public void Dispose()
    {
        // Asking for the value of an unused client would build it, and wait for the home address
        // to do so.
        if (client.IsValueCreated)
            client.Value.Dispose();
    }

    async Task<HttpReply> Exchange(HttpCall call)
    {
        // One time limit covers the wait for the server, the sending and the reading of the body.
        using var patience = new CancellationTokenSource(call.TimeOut);
        try
        {
            using var request = Request(call, await home.WaitAsync(patience.Token));
            using var response = await client.Value.SendAsync(request, patience.Token);
            var body = await response.Content.ReadAsByteArrayAsync(patience.Token);
            // An error status such as 404 is a normal reply here, not an exception.
            return new HttpReply((int)response.StatusCode, Encoding.UTF8.GetString(body));
        }
        catch (OperationCanceledException) when (patience.IsCancellationRequested)
        {
            throw new TimeoutException($"{call.Url} did not answer.");
        }
    }

    /// <summary>
    /// A body takes precedence over a form, and a call with neither has no content.
    /// </summary>
    static HttpRequestMessage Request(HttpCall call, Uri home)
    {
        // The trim prevents a double slash: a home ending in "/" and a path "/save" meet in just
        // one.
        var url = call.Url.StartsWith('/') ? home.AbsoluteUri.TrimEnd('/') + call.Url : call.Url;
        var request = new HttpRequestMessage(call.Method, url)
        {
            Content = call switch
            {
                { Body: { } body } => new ByteArrayContent(Encoding.UTF8.GetBytes(body)),
                { Form: { } form } => new FormUrlEncodedContent(form),
                _ => null,
            },
        };
        foreach (var (name, value) in call.Headers)
            request.Headers.Add(name, value);
        return request;
    }
}
