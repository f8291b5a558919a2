/*
 * Keeps one account per sign-in provider, along with the lock, country and version data of the
 * player. The properties without a provider go through Current, and the methods that take one go
 * through GetOrCreateAccount, so both work on the same entries of MapAccount. RefreshData links
 * loaded accounts to this record, while new ones are linked as they are made. SetNameCountryCode
 * chooses between a local rename and one that the server has to confirm.
 */
namespace Bannerkeep.Game.Data.Records;

/// <summary>Who the player is. Members that name no provider work on the account of the current one.</summary>
public sealed class UserInfoData() : IDataSave(KeyDataSaveConstants.UserInfoData), IKeepsEntries
{
    /// <summary>
    /// Any value above zero means locked; zero and negative values mean unlocked.
    /// </summary>
    [JsonName("01")]
    int isLock;

    /// <summary>Keyed by the number of the <see cref="AuthProviderType"/>.</summary>
    [JsonName("00")]
    public Dictionary<int, AccountItemData> MapAccount { get; } = [];

    [JsonName("03")]
    public bool IsAccountTest
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The newest version of the game that the server has announced.</summary>
    [JsonName("04")]
    public int GameVersionUpdate
    {
        get;
        set => Change(ref field, value);
    }

    [JsonName("05")]
    public bool CanSpawnWhenNotEnough
    {
        get;
        set => Change(ref field, value);
    }

    [JsonName("06")]
    public string? CountryCode { get; set; }

    public bool IsLock => isLock > 0;

    public string AuthToken
    {
        get => Current.AuthToken;
        set => Current.AuthToken = value;
    }

    public string AccountName
    {
        get => Current.AccountName;
        set => Current.AccountName = value;
    }

    public string Name
    {
        get => Current.Name;
        set => Current.Name = value;
    }

    public string DisplayName => Current.DisplayName;

    /// <summary>
    /// Looked up on each use, so a change of GameSetup.AuthProviderType takes effect at once. Even
    /// reading a property such as Name creates the account if it is missing.
    /// </summary>
    AccountItemData Current => GetOrCreateAccount(GameSetup.AuthProviderType);

    /// <summary>
    /// Does not return null: an unknown provider gets an empty account that stays in the map.
    /// Callers that only read, such as CheckAuthenticated, add an entry in this way too.
    /// </summary>
    public AccountItemData GetOrCreateAccount(AuthProviderType provider)
    {
        if (MapAccount.TryGetValue((int)provider, out var account))
            return account;

        account = MapAccount[(int)provider] = new AccountItemData();
        // The account is linked before its provider is written, so that write already has an
        // owner.
        account.SetDataSave(this);
        account.AuthProvider = provider;
        return account;
    }

    public AccountItemData GetAccountData(AuthProviderType provider) => GetOrCreateAccount(provider);

    /// <summary>
    /// Overwrites all three values, and creates the account first if there is none.
    /// </summary>
    public void SetAccount(AuthProviderType provider, string authToken, string name, string accountName)
    {
        var account = GetOrCreateAccount(provider);
        (account.AuthToken, account.Name, account.AccountName) = (authToken, name, accountName);
    }

    public string GetAuthToken(AuthProviderType provider) => GetOrCreateAccount(provider).AuthToken;

    public void SetAuthToken(AuthProviderType provider, string token) => GetOrCreateAccount(provider).AuthToken = token;

    public string GetAccountName(AuthProviderType provider) => GetOrCreateAccount(provider).AccountName;

    public void SetAccountName(AuthProviderType provider, string name) =>
        GetOrCreateAccount(provider).AccountName = name;

    public string GetName(AuthProviderType provider) => GetOrCreateAccount(provider).Name;

    public void SetName(AuthProviderType provider, string name) => GetOrCreateAccount(provider).Name = name;

    public void SetUserName(AuthProviderType provider, string name) => SetName(provider, name);

    public string GetDisplayName(AuthProviderType provider) => GetOrCreateAccount(provider).DisplayName;

    public string GetTokenId(AuthProviderType provider, string fallback) =>
        GetOrCreateAccount(provider).GetTokenId(fallback);

    public bool CheckAuthenticated(AuthProviderType provider) => GetOrCreateAccount(provider).IsAuthenticated;

    public void SetIsLock(int value) => Change(ref isLock, value);

    /// <summary>Gives every account the token that the other record's account with the same provider has, or none.</summary>
    public void TakeTokensOf(UserInfoData other)
    {
        // Clearing first removes tokens that have no counterpart. If this record has providers 1
        // and 2 and the other has 2 and 3, then 1 ends empty, 2 and 3 take the other's tokens, and
        // 3 is created here.
        foreach (var account in MapAccount.Values)
            account.AuthToken = "";
        foreach (var (provider, account) in other.MapAccount)
            GetOrCreateAccount((AuthProviderType)provider).AuthToken = account.AuthToken;
    }

    /// <summary>Renames the player. One who has entered the tournament is renamed only if the server agrees.</summary>
    public void SetNameCountryCode(string name, string countryCode, bool canShowLoading, Action<bool>? callback)
    {
        // A player id of 0 means the tournament has not been entered, so the name can change
        // without asking the server.
        if (BaseUserData.Instance.TournamentUserData.PlayerId != 0)
        {
            // This path returns before the answer arrives. The callback runs later with the
            // server's verdict, and this method itself writes neither Name nor CountryCode here.
            TournamentService.UpdateNameAndCountry(
                name,
                countryCode,
                (_, renamed) =>
                {
                    if (!renamed)
                        Log.Error($"[Tournament] Can not load name:{name}");
                    callback?.Invoke(renamed);
                },
                canShowLoading
            );
            return;
        }
        // On the local path the callback runs before the method returns, always with true, and
        // canShowLoading has no effect.
        Name = name;
        CountryCode = countryCode;
        callback?.Invoke(true);
    }

    public override void RefreshData() => Link(MapAccount.Values);

    public IEnumerable<string> EntriesHeld() => MapAccount.Keys.Select(AccountEntry);

    /// <summary>The account of the current provider, made at the first sign-in.</summary>
    public IEnumerable<string> EntriesDue() => [AccountEntry((int)GameSetup.AuthProviderType)];

    static string AccountEntry(int provider) => $"account {provider}";
}
