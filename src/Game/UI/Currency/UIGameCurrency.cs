namespace Bannerkeep.Game.UI.Currency;

/// <summary>A row of counters that keeps itself current. Gold and gems are counted up by coins that fly in.</summary>
public sealed class UIGameCurrency : Line
{
    static readonly EventID[] RefreshEvents =
    [
        EventID.OnCampaignEnergyChange,
        EventID.OnEndlessEnergyChange,
        EventID.OnCrystalChange,
        EventID.OnMagicBookChestChange,
        EventID.OnRuneChestChange,
        EventID.OnSkinChestChange,
        EventID.SkinPointChange,
        EventID.ReloadGameCurrency,
    ];

    /// <summary>
    /// The bar enabled last, which alone plays the effects. When a popup's bar closes, the bar below shows final figures
    /// until it is enabled again.
    /// </summary>
    static readonly WorldLocal<UIGameCurrency?> lastInstanceIdShowed = new(() => null);

    readonly List<CurrencyCounter> counters;

    /// <param name="currencies">
    /// What to count: currencies, energies and keys; a star kind for the stars earned; an upgrade kind for the stars
    /// left to spend. Skin points are <see cref="ItemType.Stone"/>.
    /// </param>
    public UIGameCurrency(params IEnumerable<ItemType> currencies)
        : base(Axis.Horizontal)
    {
        counters = [.. currencies.Select(type => new CurrencyCounter(type))];
        this.Gapped(Kit.Gap).With(counters);
    }

    public void SetActive(bool isActive) => Active = isActive;

    protected override void OnEnable()
    {
        Listen(EventDispatcher.Instance.RegisterListener);
        BaseUserData.Instance.CurrencyUserData.RefreshData();
        Refresh();
        lastInstanceIdShowed.Value = this;
    }

    protected override void OnDisable() => Listen(EventDispatcher.Instance.RemoveListener);

    static Vector2 CalculateEndPosition(Widget counter) => counter.Locate().Center;

    Vector2 CalculateStartPosition() => World.Screen.Size / 2;

    void Listen(Action<EventID, EventCallback> change)
    {
        change(EventID.OnGoldChange, HandleGoldChange);
        change(EventID.OnGemChange, HandleGemChange);
        foreach (var id in RefreshEvents)
            change(id, HandleCurrencyChange);
    }

    void Refresh() => counters.ForEach(counter => counter.Refresh());

    void HandleCurrencyChange(SceneObject sender, object? argument) => Refresh();

    void HandleGoldChange(SceneObject sender, object? argument) => ShowChange(ItemType.Gold, argument as long? ?? 0);

    void HandleGemChange(SceneObject sender, object? argument) => ShowChange(ItemType.Gem, argument as long? ?? 0);

    void ShowChange(ItemType type, long change)
    {
        if (change == 0 || counters.Find(counter => counter.Type == type) is not { } counter)
            return;

        if (change < 0)
            Refresh();

        if (lastInstanceIdShowed.Value == this)
            ShowEffectCurrency(counter, change);
        else
            counter.CountUp(1, (int)change);
    }

    void ShowEffectCurrency(CurrencyCounter counter, long change)
    {
        var isGain = change > 0;
        var end = CalculateEndPosition(counter);
        var start = isGain ? CalculateStartPosition() : end;
        if (
            EffectPool.Instance.Spawn<UICurrencyEffect>($"UI{counter.Type}{(isGain ? "Earn" : "Spend")}Effect")
            is not { } effect
        )
            return;

        effect.SetData(effect.DefaultTime, Math.Abs(change), new Vector3(start, 0));
        effect.SetCurrencyData(end, isGain, counter.CountUp);
        effect.Init();
    }
}
