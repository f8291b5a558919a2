/*
 * Sends GET and POST requests to the game server and hands each answer to a callback. CreateGET
 * and CreatePOST raise the loading event if asked, build an HttpCall with the shared headers and
 * pass it to Send, which awaits the reply, logs it, hides the loading overlay and calls back. A
 * request that fails without a reply is answered with NoResponse, so callbacks need no separate
 * failure path. The headers live on the singleton, so SetHeaderSync has to run before the requests
 * that need them.
 */
namespace Bannerkeep.Game.Services.Client;

/// <summary>Receives the status and body of a response.</summary>
public delegate void HttpCallback(GameClientStatusCode status, string body);

/// <summary>The only door to the game server. Every request is answered once, inside a step; none is retried.</summary>
public sealed class GameClient : Singleton<GameClient>
{
    public const string AUTH_PROVIDER = "auth-provider";
    public const string AUTH_TOKEN = "auth-token";
    public const string API_VERSION = "api-version";
    public const string CLIENT_KEY = "client-key";
    public const int ApiVersion = 0;

    /// <summary>
    /// Applies to each call made here; a TimeoutException gets its own message in LogResponse.
    /// </summary>
    static readonly TimeSpan ServerTimeOut = TimeSpan.FromSeconds(15);

    // Made up so that whoever reads envelopes needs no second way to learn that nothing came.
    static readonly HttpReply NoResponse = new(
        (int)GameClientStatusCode.INTERNAL_SERVER_ERROR,
        GameJson.Serialize(new HttpResponseDataDefault { Code = (int)GameClientCode.SERVER_MAINTAIN, Data = "" })
    );

    /// <summary>
    /// Until SetHeaderSync has run, requests still go out, with these initial values in their
    /// headers.
    /// </summary>
    string authToken = "";
    int apiVersion;
    string clientKey = "";
    Action? showLoading;
    Action? hideLoading;

    /// <summary>A request that asked for the loading overlay has started.</summary>
    public static event Action OnShowLoading
    {
        add => Instance.showLoading += value;
        remove => Instance.showLoading -= value;
    }

    public static event Action OnHideLoading
    {
        add => Instance.hideLoading += value;
        remove => Instance.hideLoading -= value;
    }

    public static void Setup(string? authToken, int apiVersion, string clientKey) =>
        SetHeaderSync(authToken, apiVersion, clientKey);

    /// <summary>Sets the three headers that every later request carries.</summary>
    public static void SetHeaderSync(string? authToken, int apiVersion, string clientKey)
    {
        // Registered with the log before the token is stored, so this comes ahead of any request
        // that carries it.
        Log.KeepSecret(authToken);
        (Instance.authToken, Instance.apiVersion, Instance.clientKey) = (authToken ?? "", apiVersion, clientKey);
    }

    public static void CreateGET(
        string url,
        RequestFields? header,
        RequestFields? param,
        HttpCallback? callback,
        bool showLoading
    )
    {
        Instance.ShowLoading(showLoading);
        // Logs the caller's own headers as they were passed in; the token, version and client key
        // are added only afterwards, in PrepareHeader.
        Log.Info($"[Get] Url={url} \nHeader={header} \nparam={param}");
        // GET parameters become part of the address. With a null param nothing is appended, since
        // adding null to a string leaves it unchanged.
        Instance.Send(Instance.Call(HttpMethod.Get, url + param?.CreateParam(), header), callback, showLoading);
    }

    /// <param name="param">A text is the raw body, and <see cref="RequestFields"/> are a form.</param>
    public static void CreatePOST(
        string url,
        RequestFields? header,
        object? param,
        HttpCallback? callback,
        bool showLoading
    )
    {
        Instance.ShowLoading(showLoading);
        Log.Info($"[Post] Url={url} \nHeader={header} \nparam={param}");
        Instance.Send(SetParam(Instance.Call(HttpMethod.Post, url, header), param), callback, showLoading);
    }

    /// <summary>Posts to a route and opens the envelope. Anything but a 200 with a sound one is ERROR_PARAM.</summary>
    public static void CreateAndParsePOST<T>(
        string router,
        Action<GameClientCode, T?>? callback,
        RequestFields? header = null,
        object? param = null,
        bool canShowLoading = true
    )
    {
        // The raw answer goes to the local function below, which turns status and body into a code
        // and typed data.
        CreatePOST(GameSetup.GetUrl(router), header, param, Answer, canShowLoading);

        void Answer(GameClientStatusCode status, string body)
        {
            // A sound envelope passes on its own code, even one that reports an error. NoResponse
            // does not have the SUCCESS status, so here it arrives as ERROR_PARAM, whereas a
            // callback given to CreatePOST sees the SERVER_MAINTAIN envelope inside it.
            if (status == GameClientStatusCode.SUCCESS && HttpDefaultParams<T>.Parse(body) is { } envelope)
                callback?.Invoke(envelope.ClientCode, envelope.Data);
            else
                callback?.Invoke(GameClientCode.ERROR_PARAM, default);
        }
    }

    /// <summary>
    /// At most one of the two is set: a string fills Body, RequestFields fill Form, and null or any
    /// other type leaves both null.
    /// </summary>
    static HttpCall SetParam(HttpCall call, object? param) =>
        call with
        {
            Body = param as string,
            Form = (param as RequestFields)?.AsTexts(),
        };

    HttpCall Call(HttpMethod method, string url, RequestFields? header) =>
        new(method, url, PrepareHeader(header), ServerTimeOut);

    OrderedDictionary<string, string> PrepareHeader(RequestFields? header)
    {
        // Starts from the caller's headers, or from none. The three shared ones are written last,
        // so they win over a caller's header of the same name.
        var headers = header?.AsTexts() ?? [];
        headers[AUTH_TOKEN] = authToken;
        headers[API_VERSION] = $"{apiVersion}";
        headers[CLIENT_KEY] = clientKey;
        return headers;
    }

    void ShowLoading(bool isAskedFor)
    {
        // Send gets the same flag, so a request that raised the loading event also raises the
        // hiding one when it is answered.
        if (isAskedFor)
            showLoading?.Invoke();
    }

    void Send(HttpCall call, HttpCallback? callback, bool isLoadingShown)
    {
        // Taken once, so the request and the waiting for it belong to the same world.
        var world = World.Current;
        world.Answers.Await(
            world.Ports.Http.Send(call),
            request =>
            {
                LogResponse(call, request);
                // Hidden before the callback runs, so that a callback which starts another request
                // with loading does not have its new overlay hidden by this one. No count is kept
                // here: two overlapping requests raise two shows and two hides.
                if (isLoadingShown)
                    hideLoading?.Invoke();
                // Result is read only after success, because reading it on a failed task would
                // throw and the callback would go unanswered.
                var reply = request.IsCompletedSuccessfully ? request.Result : NoResponse;
                callback?.Invoke((GameClientStatusCode)reply.Status, reply.Body);
            }
        );
    }

    static void LogResponse(HttpCall call, Task<HttpReply> request)
    {
        if (!request.IsCompletedSuccessfully)
        {
            // A cancelled task has no exception at all, which makes the whole expression null and
            // selects the aborted message.
            Log.Error(
                request.Exception?.InnerException switch
                {
                    null => "Request Aborted!",
                    TimeoutException => "Processing the request Timed Out!",
                    var error => $"Request Finished with Error! {error.Message}\n{error.StackTrace}",
                }
            );
            return;
        }

        var (status, body) = request.Result;
        var line =
            $"[{(call.Method == HttpMethod.Get ? "Get" : "Post")}][Response] Url={call.Url} \nCode={status} \nData={body}";
        // A reply that did arrive is still logged as an error if its status is anything but
        // SUCCESS.
        if (status == (int)GameClientStatusCode.SUCCESS)
            Log.Info(line);
        else
            Log.Error(line);
    }
}
