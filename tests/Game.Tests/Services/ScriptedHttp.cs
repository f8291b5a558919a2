namespace Bannerkeep.Game.Tests.Services;

/// <summary>A server that gives one answer to everything, or none, and remembers what it was asked.</summary>
public sealed class ScriptedHttp : IHttp
{
    public HttpReply? Reply { get; set; }
    public List<HttpCall> Calls { get; } = [];
    public bool IsReachable => true;

    public Task<HttpReply> Send(HttpCall call)
    {
        Calls.Add(call);
        return Reply is null ? Task.FromException<HttpReply>(new TimeoutException()) : Task.FromResult(Reply);
    }
}
