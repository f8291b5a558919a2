using Microsoft.AspNetCore.Http;

namespace Bannerkeep.Server.Http;

/// <summary>One route: what answers it, and the shape in which the game expects to be refused there.</summary>
sealed record Route(Func<Call, object> Answer)
{
    public string Method { get; init; } = HttpMethods.Post;
    public bool NeedsToken { get; init; } = true;
    public bool IsEnveloped { get; init; } = true;
    public int RefusalStatus { get; init; } = StatusCodes.Status200OK;

    /// <summary>Must parse as the route's own type, or the game loses the code that comes with it.</summary>
    public object? RefusalData { get; init; }
}
