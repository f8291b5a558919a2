/*
 * Finds the route for a path, runs the checks and the route's answer, and writes the result as
 * JSON. AnswerAsync settles an unknown path or a wrong method with a bare status; the rest goes
 * through RunAsync, which turns a Refusal or a database error into a code with the route's refusal
 * data.
 */
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace Bannerkeep.Server.Http;

/// <summary>Takes a request through the checks that all routes share, and writes its answer or its refusal.</summary>
sealed class Dispatcher(ServerSettings settings, Routes routes, ILogger<Dispatcher> log)
{
    const string ApiVersion = "0";

    readonly byte[] clientKey = Encoding.UTF8.GetBytes(settings.ClientKey);

    public async Task AnswerAsync(HttpContext context)
    {
        var (request, response) = (context.Request, context.Response);
        var route = routes.Find(request.Path.Value ?? "");
        if (route is null || route.Method != request.Method)
        {
            response.StatusCode = route is null ? StatusCodes.Status404NotFound : StatusCodes.Status405MethodNotAllowed;
            return;
        }

        var (code, data) = await RunAsync(route, request);
        var isSuccess = code == ResultCode.Success;
        response.StatusCode = isSuccess ? StatusCodes.Status200OK : route.RefusalStatus;
        response.Headers.CacheControl = "no-store";
        // A route without an envelope sends bare data only on success; its refusals are still
        // wrapped, so that the code travels with them.
        await response.WriteAsJsonAsync(isSuccess && !route.IsEnveloped ? data : new Envelope(code, data), Wire.Json);
    }

    async Task<Envelope> RunAsync(Route route, HttpRequest request)
    {
        try
        {
            // Headers are checked before the body, so a request with the wrong key costs no
            // buffer.
            Refusal.Unless(IsOurClient(request.Headers), ResultCode.BadHeader);
            var call = await Call.ReadAsync(request);
            Refusal.If(route.NeedsToken && !call.HasToken, ResultCode.RequireAuthentication);
            // The answer runs inside the try, so a Refusal thrown while it reads its fields is
            // caught below too.
            return new(ResultCode.Success, route.Answer(call));
        }
        catch (Refusal refusal)
        {
            return new(refusal.Code, route.RefusalData);
        }
        catch (SqliteException error)
        {
            log.LogError(error, "The database failed during {Path}", request.Path);
            return new(ResultCode.DatabaseError, route.RefusalData);
        }
    }

    bool IsOurClient(IHeaderDictionary headers) =>
        headers["api-version"] == ApiVersion
        && CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(headers["client-key"].ToString()), clientKey);
}
