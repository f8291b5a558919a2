namespace Bannerkeep.Game.Meta.Home;

/// <summary>Lines the heroes up before their castle. One still to be earned is a statue, until he comes to life here.</summary>
public sealed class HomeUnitController : SceneSingleton<HomeUnitController>, IUpdatable
{
    const float UnlockSeconds = 3;
    const float SecondsAsStatue = 1.5f;
    const float UnlockTimeOut = 15;

    /// <summary>Between two figures. A window wider than <see cref="ScreenRatio"/> spreads them further.</summary>
    const float Delta = 3f;

    const float ScreenRatio = 1.77f;

    /// <summary>The middle of the row of seven.</summary>
    const int CastlePlace = 3;

    static readonly Vector3 HeroMiddle = new(0, 0.85f, 0);
    static readonly Vector3 CastleMiddle = new(0, 1.8f, 0);

    readonly Place camp;
    readonly Pinboard board;
    readonly Dictionary<UnitType, UIHomeHero> buttons = [];
    readonly Dictionary<UnitType, DynamicUnit> unitsLoader = [];

    public HomeUnitController(Place camp, Pinboard board)
    {
        (this.camp, this.board) = (camp, board);

        // The castle's button comes first, so that it lies under those of the heroes before it.
        foreach (var kind in ConfigConstants.UnitDefaults.OrderBy(kind => kind != UnitType.Castle))
        {
            var button = buttons[kind] = board.AddChild(new UIHomeHero(kind).Taught().Does(() => HandleTap(kind)));
            (button.Width, button.Height) = kind == UnitType.Castle ? (220, 300) : (136, 216);
        }
    }

    /// <summary>Not 0 while a hero is coming to life.</summary>
    public float TimeEffectRemain { get; private set; }

    static BaseUserData Save => BaseUserData.Instance;

    public void Init()
    {
        HideUnit();

        var row = Save.UnitUserData.GetUnitsDefault().FindAll(hero => hero.UnitType != UnitType.Castle);
        row.Insert(CastlePlace, Save.UnitUserData.GetUnit(UnitType.Castle));
        foreach (var (place, hero) in row.Index())
            Present(hero, SpotOf(place));
    }

    /// <param name="unitType">None leaves the choice to the hero screen.</param>
    public void SelectUnit(UnitType unitType, Action? onClosed = null)
    {
        HideUnit();
        KqSceneManager.Instance.AddScreen(
            SceneNameConstants.SelectHeroScene,
            unitType,
            onDeactive: _ => onClosed?.Invoke()
        );
    }

    public void HideUnit()
    {
        // Another screen's stage may have swept the figures away already.
        foreach (var figure in unitsLoader.Values.Where(figure => figure.Exists()))
            figure.Dispose();
        unitsLoader.Clear();
    }

    // Until it is over, only the tutorial's own hand presses a hero.
    public void Update()
    {
        foreach (var button in buttons.Values)
            button.Interactable = !TutorialController.IsUnderWay;
    }

    protected override void OnDisable()
    {
        HideUnit();
        TimeEffectRemain = 0;
        BattleEventManager.RemoveAllEvent();
    }

    Vector3 SpotOf(int place)
    {
        var size = World.Screen.Size;
        var spacing = Delta * MathF.Max(1, size.X / size.Y / ScreenRatio);
        return camp.ToWorld(camp.Marks["row"] - Vector3.UnitX * spacing * (place - CastlePlace));
    }

    void Present(UnitItemData hero, Vector3 spot)
    {
        var kind = hero.UnitType;
        var map = DataUtils.CheckCanUnlockUnit(kind);
        var data = new CalculateUnitData(hero, TeamType.Ally);

        // A hero whose stage is the very first keeps his own figure, in stone.
        if (!hero.IsUnlocked && map > 0)
            data.UseLockedTemplate();

        Spawn(data, spot);
        board.Pin(buttons[kind], spot + (kind == UnitType.Castle ? CastleMiddle : HeroMiddle));
        buttons[kind].Refresh();
        if (hero.IsUnlocked || map != DataUtils.Unlocked)
            return;

        Save.UnitUserData.UnlockUnit(kind);
        TimeEffectRemain = UnlockSeconds;
        Run(IEShowUnlockEffect(hero));
    }

    DynamicUnit Spawn(CalculateUnitData data, Vector3 spot)
    {
        var figure = HeroFigure.Spawn(
            camp,
            data,
            spot,
            Quaternion.Identity,
            GamePlayUtils.GetSizeUnitHome(data.UnitType)
        );
        figure.SetupForHome();
        figure.RefreshSkinStyle(0);
        return unitsLoader[data.UnitType] = figure;
    }

    IEnumerator<Wait> IEShowUnlockEffect(UnitItemData hero)
    {
        // An overlay that cannot be seen keeps the player from leaving while the figure changes.
        KqSceneManager.Instance.ShowLoading(showBg: false, showBar: false, alpha: 0, UnlockTimeOut);
        yield return Wait.Seconds(SecondsAsStatue);

        if (unitsLoader.Remove(hero.UnitType, out var statue))
        {
            var figure = Spawn(new CalculateUnitData(hero, TeamType.Ally), statue.Position);
            GamePlayUtils.GetAndInitEffect(EffectNames.UnlockHero, figure, UnlockSeconds);
            statue.Dispose();
        }
        KqSceneManager.Instance.HideLoading();

        yield return Wait.Seconds(UnlockSeconds - SecondsAsStatue);
        TimeEffectRemain = 0;
    }

    void HandleTap(UnitType kind)
    {
        if (!unitsLoader.TryGetValue(kind, out var figure))
            return;

        if (figure.SkinStype == SkinStyle.None)
        {
            GameSound.InstanceOrNull?.PlaySound(SoundType.PopupOpen);
            SelectUnit(kind);
        }
        else if (DataUtils.CheckCanUnlockUnit(kind) is var map and >= 0)
            HomeMenu.ShowUnlockNotice(map);
    }
}
