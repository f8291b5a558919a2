/*
 * Sends the player's requests to the server and turns each answer into a GameClientCode with
 * optional data. Player actions go through PostAsPlayer, which refuses locally before anything is
 * sent, then Post, then Read, which judges the HTTP status and the envelope. SetupTimeAndVerify
 * stands apart: it is a GET whose body has no envelope, needs no verified token, and sets the
 * game's clock.
 */
namespace Bannerkeep.Game.Services.Player;

/// <summary>What the player asks of the server outside the tournament.</summary>
public static class PlayerService
{
    static UserInfoData Profile => BaseUserData.Instance.UserInfoData;

    public static bool CheckVerifyToken()
    {
        var isVerified = Profile.CheckAuthenticated(GameSetup.AuthProviderType);
        if (!isVerified)
            Log.Error("[Player] Auth token not verify");
        return isVerified;
    }

    public static bool CheckOperator() => GameSetup.IsOperator;

    /// <summary>
    /// Unlike PostAsPlayer, this lets an operator build through and shows no loading screen.
    /// </summary>
    public static void GetConfigData(Action<GameClientCode, GameConfigData?> callback)
    {
        if (CheckVerifyToken())
            Post(GameSetup.GetUrl(RouterConstants.GetGameConfig), form: null, callback, showLoading: false);
        else
            callback(GameClientCode.REQUIRE_AUTHENTICATION, null);
    }

    public static void ClaimGiftCode(string giftCode, Action<GameClientCode, List<BaseItemParse>?> callback) =>
        PostAsPlayer(
            GameSetup.GetGiftCodeUrl(RouterConstants.ClaimGiftCode),
            new() { [ParseDataConstants.code] = giftCode },
            callback
        );

    /// <summary>
    /// Only the code is passed on, so the data is read as a plain object and dropped.
    /// </summary>
    public static void ChangeName(string name, Action<GameClientCode> callback) =>
        PostAsPlayer<object>(
            GameSetup.GetUrl(RouterConstants.UpdateTournamentName),
            new() { [ParseDataConstants.name] = name },
            (code, _) => callback(code)
        );

    /// <summary>Sets the clock from the server, and answers whether it is synced.</summary>
    public static void SetupTimeAndVerify(Action<bool>? callback)
    {
        // Once the clock is synced, later calls answer true without a request, and so do not
        // refresh the version either.
        if (TimeManager.IsSyncedTime)
        {
            callback?.Invoke(true);
            return;
        }

        var query = new RequestFields { [ParseDataConstants.auth_provider] = (int)GameSetup.GameProviderType };
        GameClient.CreateGET(GameSetup.AppScriptUrl, header: null, query, Answer, showLoading: false);

        void Answer(GameClientStatusCode status, string body)
        {
            var check =
                status == GameClientStatusCode.SUCCESS
                    ? ConvertUtils.DeserializeObject<DataParseCheckVersion>(body)
                    : null;
            // A failed request leaves check null, and a comparison with a null time is false, so
            // it counts as not sound.
            var isSound = IsPlausible(check?.TimeCurrent);
            // The clock is set either way, from the device if need be, and the flag tells which it
            // was. This comes before the callback, so the caller can already use the time.
            TimeManager.Setup(isSound && check?.TimeCurrent is { } time ? time : TimeManager.DeviceNow, isSound);
            if (isSound)
                SetVerifyVersion(check);
            callback?.Invoke(isSound);
        }
    }

    public static void SetVerifyVersion(DataParseCheckVersion? check)
    {
        if (check is null)
            return;

        Profile.GameVersionUpdate = check.GameVersion;
        // Filled only while empty, so a later check does not overwrite a country already in the
        // profile. The save follows both changes and covers them together.
        if (string.IsNullOrEmpty(Profile.CountryCode))
            Profile.CountryCode = BaseData.Instance.LanguageData.GetCountryCode(check.LanguageCode);
        BaseUserData.Instance.CheckAndSaveData();
    }

    // A clock set to the calendar's last year could run off its end.
    static bool IsPlausible(DateTime? time) =>
        time > TimeManager.Jan1st1970 && time.Value.Year < DateTime.MaxValue.Year;

    /// <summary>
    /// The token is checked first, so an operator build without one gets REQUIRE_AUTHENTICATION,
    /// not IS_OPERATOR. Both refusals call back before this method returns.
    /// </summary>
    static void PostAsPlayer<T>(string url, RequestFields form, Action<GameClientCode, T?> callback)
        where T : class
    {
        if (!CheckVerifyToken())
            callback(GameClientCode.REQUIRE_AUTHENTICATION, null);
        else if (CheckOperator())
            callback(GameClientCode.IS_OPERATOR, null);
        else
            Post(url, form, callback, showLoading: true);
    }

    /// <summary>
    /// A null form sends no fields. The callback gets its answer from Read, with data only on
    /// success.
    /// </summary>
    static void Post<T>(string url, RequestFields? form, Action<GameClientCode, T?> callback, bool showLoading)
        where T : class =>
        GameClient.CreatePOST(
            url,
            header: null,
            form,
            (status, body) =>
            {
                var (code, data) = Read<T>(status, body);
                callback(code, data);
            },
            showLoading
        );

    /// <summary>
    /// A 200 is a success whatever its envelope's code, and carries the data. Any other status is a refusal whose
    /// envelope holds its code and a text.
    /// </summary>
    static (GameClientCode, T?) Read<T>(GameClientStatusCode status, string body)
        where T : class
    {
        // The data may be null even with SUCCESS, when the envelope carries none, so callers must
        // check it. Only a body that cannot be parsed gives DESERIALIZE_DATA_FAIL.
        if (status == GameClientStatusCode.SUCCESS)
            return HttpDefaultParams<T>.Parse(body) is { } envelope
                ? (GameClientCode.SUCCESS, envelope.Data)
                : (GameClientCode.DESERIALIZE_DATA_FAIL, null);

        // The refusal's text is parsed but dropped, and only its code goes on. A body that is no
        // envelope becomes DESERIALIZE_DATA_FAIL.
        var code = HttpDefaultParams<string>.Parse(body)?.ClientCode ?? GameClientCode.DESERIALIZE_DATA_FAIL;

        // A refusal is never passed on as a success, whatever its envelope claims.
        return (code.IsSuccess() ? GameClientCode.FAIL : code, null);
    }
}
