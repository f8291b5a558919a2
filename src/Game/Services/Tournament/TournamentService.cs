namespace Bannerkeep.Game.Services.Tournament;

/// <summary>The tournament's dealings with the server. What it fetches is kept for as long as it holds.</summary>
public sealed partial class TournamentService : Singleton<TournamentService>
{
    const long NoGroup = -1;

    TournamentConfig config = new();

    /// <summary>A new day brings the player energy, and a new season a group and rewards.</summary>
    long playerFreshUntil;

    public static TournamentConfig Config => Instance.config;
    public static TournamentUserData UserData => BaseUserData.Instance.TournamentUserData;

    static UserInfoData Profile => BaseUserData.Instance.UserInfoData;

    // A player whom the server has not placed yet is in no group, in the lowest league, in the running season.
    static long GroupId => UserData.SeasonCurrent?.GroupId ?? NoGroup;
    static int Rank => (int)(UserData.SeasonCurrent?.Rank ?? TournamentRankType.Iron);
    static long Season => UserData.SeasonCurrent?.Season ?? GetSeasonCurrent();

    public static void GetConfig(Action<GameClientCode, TournamentConfig?>? callback, bool canShowLoading = true)
    {
        if (Config.IsDataLoaded)
            callback?.Invoke(GameClientCode.SUCCESS, Config);
        else
            Fetch(RouterConstants.GetTournamentConfig, callback, canShowLoading);
    }

    public static void GetAndSetConfig(
        Action<GameClientCode, TournamentConfig?>? callback,
        bool canShowLoading = true
    ) =>
        GetConfig(
            (code, fetched) =>
            {
                if (fetched is not null)
                    (Instance.config, fetched.IsDataLoaded) = (fetched, true);
                callback?.Invoke(code, fetched);
            },
            canShowLoading
        );

    /// <summary>The first request with a token registers the player.</summary>
    public static void GetPlayer(
        TournamentUserData dataDefault,
        Action<GameClientCode, TournamentUserData?>? callback,
        bool canShowLoading = true
    )
    {
        if (UserData.IsDataLoaded && Now <= Instance.playerFreshUntil)
        {
            callback?.Invoke(GameClientCode.SUCCESS, UserData);
            return;
        }

        // Escaped, because a header can carry neither a line break nor most alphabets.
        var header = new RequestFields
        {
            ["name"] = Uri.EscapeDataString(Profile.Name),
            ["country-code"] = Uri.EscapeDataString(Profile.CountryCode ?? ""),
        };
        Fetch(RouterConstants.GetTournamentPlayer, callback, canShowLoading, GameJson.Serialize(dataDefault), header);
    }

    public static void GetAndSetPlayer(
        TournamentUserData dataDefault,
        Action<GameClientCode, TournamentUserData?>? callback,
        bool canShowLoading = true
    ) =>
        GetPlayer(
            dataDefault,
            (code, player) =>
            {
                if (player is not null)
                    SetUserData(player);
                else
                    Log.Error($"[Tournament] Get user data fail: {dataDefault.PlayerId}");
                callback?.Invoke(code, player);
            },
            canShowLoading
        );

    public static void SetUserData(TournamentUserData data)
    {
        Instance.playerFreshUntil = Math.Min(TimeManager.EndTimeOfDaySeconds, GetTimeNextChange());
        BaseUserData.Instance.SetTournamentUserData(data);
        BaseUserData.Instance.CheckAndSaveData();
    }

    /// <summary>Changes only the copy here. The server keeps its own count.</summary>
    public static void AddEnergy(int energy, Action<GameClientCode>? callback = null)
    {
        UserData.Energy = Saturating.Add(UserData.Energy, energy);
        callback?.Invoke(GameClientCode.SUCCESS);
    }

    public static void UpdateNameAndCountry(
        string name,
        string countryCode,
        Action<GameClientCode, bool>? callback,
        bool canShowLoading = true
    )
    {
        var form = new RequestFields
        {
            [ParseDataConstants.name] = name,
            [ParseDataConstants.country_code] = countryCode,
            [ParseDataConstants.group_id] = GroupId,
            [ParseDataConstants.rank] = Rank,
            [ParseDataConstants.season] = Season,
        };
        GameClient.CreateAndParsePOST<bool>(
            RouterConstants.UpdateTournamentName,
            Answer,
            param: form,
            canShowLoading: canShowLoading
        );

        void Answer(GameClientCode code, bool isAccepted)
        {
            var isRenamed = code.IsSuccess() && isAccepted;
            if (isRenamed)
            {
                (Profile.Name, Profile.CountryCode) = (name, countryCode);
                UserData.UpdateNameCountry();
            }
            callback?.Invoke(code, isRenamed);
        }
    }

    /// <summary>Answers with the rewards that were claimed. Granting their items is left to the caller.</summary>
    public static void ClaimReward(
        Action<GameClientCode, List<TournamentClaimItem>?>? callback,
        bool canShowLoading = true
    ) => Fetch(RouterConstants.ClaimTournamentReward, callback, canShowLoading);

    /// <summary>Answers with data exactly when it answers with success.</summary>
    static void Fetch<T>(
        string route,
        Action<GameClientCode, T?>? callback,
        bool canShowLoading,
        object? body = null,
        RequestFields? header = null
    )
        where T : class
    {
        GameClient.CreateAndParsePOST<T>(route, Answer, header, body, canShowLoading);

        void Answer(GameClientCode code, T? data)
        {
            if (!code.IsSuccess())
                callback?.Invoke(code, null);
            else
                callback?.Invoke(data is null ? GameClientCode.ERROR_PARAM : code, data);
        }
    }
}
