/*
 * Takes a battle from choice to screen. Choose records the mode, difficulty, map and magic books
 * in the shared BattleStartData, RestartBattle checks that choice and the player's energy, and
 * PlayGame settles the cost and opens the battle. The later steps take the battle from that shared
 * state and not from arguments, so the choice must be written first. A campaign short of energy
 * passes through a purchase, and a tournament through the server, before PlayGame runs.
 */
namespace Bannerkeep.Game.UI.Root;

public static partial class SceneUtils
{
    /// <summary>More magic books than any battle can use.</summary>
    public const int UnlimitedMagicBooks = 1000;

    /// <summary>
    /// One object shared by the whole game, so the last choice stays in place and a restart can
    /// repeat it.
    /// </summary>
    static BattleStartData Start => BattleStartData.Instance;

    /// <summary>What one battle of a mode costs.</summary>
    public static BaseItem GetEnergy(GameMode gameMode) =>
        new(
            0,
            ConfigConstants.EnergySpendPerPlay,
            gameMode switch
            {
                GameMode.Endless => ItemType.EndlessEnergy,
                GameMode.Tournament => ItemType.TournamentEnergy,
                _ => ItemType.CampaignEnergy,
            }
        );

    /// <param name="mapId">Negative keeps the battle that was chosen last.</param>
    public static void OpenSelectMap(
        GameMode gameMode = GameMode.Campaign,
        int mapId = -1,
        DifficultyType difficulty = DifficultyType.Normal,
        int numberUserMagicBook = UnlimitedMagicBooks
    )
    {
        // A negative map skips the whole choice: difficulty and magic books are then ignored as
        // well, while the mode still decides which screen opens. Map 0 is a real map.
        if (mapId >= 0)
            Choose(gameMode, difficulty, mapId, numberUserMagicBook);
        Manager.PopUp(
            gameMode switch
            {
                GameMode.Endless => SceneNameConstants.SelectEndlessScene,
                GameMode.Tournament => SceneNameConstants.SelectTournamentScene,
                _ => SceneNameConstants.SelectMapScene,
            }
        );
    }

    public static void PlayBattle(
        GameMode gameMode,
        DifficultyType difficultyType,
        int mapId,
        int numberUseMagicBook = UnlimitedMagicBooks,
        bool showLoading = true
    )
    {
        // RestartBattle reads the choice from Start, so this has to come before it.
        Choose(gameMode, difficultyType, mapId, numberUseMagicBook);
        RestartBattle(isRestart: false, showLoading);
    }

    /// <summary>Starts the chosen battle if the player can pay for it, and otherwise says why not.</summary>
    public static void RestartBattle(bool isRestart = true, bool showLoading = true)
    {
        // The check only looks and spends nothing; PlayGame does the spending. Its own notice is
        // turned off because the branches below tell the player themselves. Energy is judged
        // before the map limit, and a map equal to the limit is already out: with a limit of 10,
        // map 9 plays and map 10 gets the notice.
        var canPay = DataUtils.CheckEnoughCurrency(GetEnergy(Start.GameMode), canShowNotice: false);
        if (!canPay && Start.GameMode == GameMode.Campaign)
            OfferEnergy(Play);
        else if (!canPay)
            Notify(LocalizeKey.ticket_reached_limit);
        else if (Start.MapId >= GameSetup.LimitMapNumber)
            ShowPopupCommingSoon();
        else if (Start.IsTournament)
            EnterTournament(Play);
        else
            Play();

        // Carries both flags along, so that a purchase or a server answer can start the battle
        // later just as a direct call would.
        void Play() => PlayGame(isRestart, showLoading);
    }

    /// <summary>Spends the energy and opens the battle screen.</summary>
    public static void PlayGame(bool isRestart, bool showLoading)
    {
        // The loading cover goes up before the popup closes, so the screen beneath is not seen in
        // between.
        if (showLoading)
            Manager.ShowLoading(showBg: true);
        Manager.Close(immediate: true);
        if (isRestart)
            GameAnalytics.LevelRestart(Start.GameMode, Start.DifficultyType, Start.MapId);

        // The server has taken a tournament's energy already, and what it left is kept.
        if (Start.IsTournament)
            Save.CheckAndSaveData();
        else
            DataUtils.AddSpentData(GetEnergy(Start.GameMode), Start.GameMode.ToString().ToLowerInvariant());
        UICameraController.Instance.SetActiveUnitCamera(false);
        Save.UnitUserData.ClearSkinSelectedTemp();

        // A battle that is already in a stack is reset, which keeps a second battle screen from
        // being opened over it.
        if (Manager.IsSceneInAnyStack(SceneNameConstants.BattleScene))
            Manager.Reset();
        else
            Manager.Screen(SceneNameConstants.BattleScene);
    }

    static void Choose(GameMode mode, DifficultyType difficulty, int mapId, int magicBooks) =>
        (Start.GameMode, Start.DifficultyType, Start.MapId, Start.NumberUseMagicbook) = (
            mode,
            difficulty,
            mapId,
            magicBooks
        );

    static void EnterTournament(Action play)
    {
        // Nothing starts until the answer comes, and a refusal ends here without calling play.
        TournamentService.StartRanking(HandleAnswer);

        void HandleAnswer(GameClientCode code, int energyLeft)
        {
            if (!code.IsSuccess())
            {
                ShowNotifyPopup(GameLocalize.GetTextFormat(LocalizeKey.notice_banned_hero, ""));
                return;
            }

            // This must be stored before play, because PlayGame spends nothing for a tournament
            // and only saves what it finds here.
            Save.TournamentUserData.Energy = energyLeft;
            play();
        }
    }

    /// <summary>Each refill in a run is larger than the last, and dearer by as much.</summary>
    static void OfferEnergy(Action play)
    {
        var analytics = Save.AnalyticsUserData;
        var offer = BaseData.Instance.ShopData.CampaignEnergy;
        // The count is of refills already bought, so the first offer has multiplier 0 + 1 = 1 and
        // the one after two purchases has 3. The same number goes to the rewards and to the price.
        var multiplier = analytics.GetNumberOpenPopup(KeyDataSaveConstants.buy_energy, canSave: false) + 1;
        ShowBuyPopup(
            GameLocalize.GetTextFormat(LocalizeKey.notice_buy_item, GetEnergy(GameMode.Campaign).GetItemName()),
            AnalyticsConstants.campaign,
            callback: HandleAnswer,
            rewards: ConvertUtils.Clone(offer.Rewards.Take(1), multiplier),
            spends: ConvertUtils.Clone(offer.Spends.Take(1), multiplier)
        );

        void HandleAnswer(List<BaseItem>? bought)
        {
            // Null means the offer was turned down: no battle starts, and the next offer is no
            // larger.
            if (bought is null)
                return;

            // Only a purchase moves the count on, whatever the method's name suggests.
            analytics.AddNumberOpenPopup(KeyDataSaveConstants.buy_energy, canSave: false);
            Manager.Close(immediate: true, () => play());
        }
    }
}
