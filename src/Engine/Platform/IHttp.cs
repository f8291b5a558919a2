namespace Bannerkeep.Engine.Platform;

/// <summary>The network.</summary>
public interface IHttp
{
    bool IsReachable { get; }

    /// <summary>Any status is a response. Without one the task fails, with a <see cref="TimeoutException"/> if time ran out.</summary>
    Task<HttpReply> Send(HttpCall call);
}

/// <param name="Url">With no host, it is on the server that the program was started with.</param>
public sealed record HttpCall(
    HttpMethod Method,
    string Url,
    IReadOnlyDictionary<string, string> Headers,
    TimeSpan TimeOut
)
{
    /// <summary>Sent as it stands, with no content type.</summary>
    public string? Body { get; init; }

    /// <summary>Sent URL-encoded.</summary>
    public IReadOnlyDictionary<string, string>? Form { get; init; }
}

public sealed record HttpReply(int Status, string Body);

/// <summary>No network.</summary>
public sealed class OfflineHttp : IHttp
{
    public bool IsReachable => false;

    public Task<HttpReply> Send(HttpCall call) => Task.FromException<HttpReply>(new IOException("There is no server."));
}
