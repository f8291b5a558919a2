/*
 * Enters, pauses and leaves battles through taps, the back key and the window's notices, and
 * checks which scene ends on top. Fight starts a battle on map 0 and closes what covers it. Tests
 * of the loading phase call PlayBattle themselves and act as soon as IsBattle holds.
 */
using Bannerkeep.Game.Tests.Services;

namespace Bannerkeep.Game.Tests.UI;

public sealed class BattleEntryTests : ScreenTest
{
    /// <summary>
    /// With no reply set, requests time out; the tournament test reaches this server again through
    /// the world's ports to give it an answer.
    /// </summary>
    protected override Ports PlugIn(Ports ports) => ports with { Http = new ScriptedHttp() };

    [Fact]
    public void The_back_key_closes_a_popup_without_also_asking_to_quit()
    {
        Game.Tap("buttonSetting");
        Game.Press(Key.Escape);
        Assert.Equal(SceneNameConstants.FirstScene, Top);

        // With the settings gone, the same key now raises the quit question, which enterBtnUI
        // confirms.
        Game.Press(Key.Escape);
        Game.Tap("enterBtnUI");
        Assert.True(Game.Shell.HasQuit);
    }

    [Fact]
    public void The_back_key_asks_to_quit_also_while_the_overlay_is_up()
    {
        Screens.ShowLoading(timeOut: 1);
        Game.Press(Key.Escape);

        // The wait outlasts the overlay's timeout of 1 s, so the question may open during the
        // overlay or after it.
        Game.AdvanceUntil(() => Top == SceneNameConstants.RequirePopupScene);
        Assert.Contains(GameLocalize.GetText(LocalizeKey.require_quit), TextsOnTop);
    }

    [Fact]
    public void One_back_key_ends_a_pause_however_often_the_window_came_back()
    {
        Fight(GameMode.Campaign);
        // Set before the pause so that the last check can show that pausing leaves it on.
        GameSetup.IsSpeedUp = true;

        Game.Press(Key.Escape);
        // The window comes back once while the pause is still opening and once when it is open.
        // Neither may stack a second pause, or the single back key below would not reach the
        // battle.
        Game.World.NotifyPause(false);
        Game.Settle();
        Game.World.NotifyPause(false);
        Assert.Equal((SceneNameConstants.PauseScene, true), (Top, GameSetup.IsPause));

        Game.Press(Key.Escape);
        Assert.Equal((SceneNameConstants.BattleScene, true), (Top, GameSetup.IsSpeedUp));
    }

    [Theory]
    [InlineData(GameMode.Campaign, "Stage 1")]
    [InlineData(GameMode.Endless, "Endless")]
    public void The_pause_names_the_battle_that_is_being_played(GameMode mode, string name)
    {
        Fight(mode);
        Game.AdvanceUntil(() => BattleController.Instance.HasOpened);
        // Whatever opened along with the battle is closed first, so that the pause comes from the
        // window's notice alone.
        while (Top != SceneNameConstants.BattleScene)
            Screens.Close();

        Game.World.NotifyPause(false);

        Game.AdvanceUntil(() => Top == SceneNameConstants.PauseScene);
        Assert.Contains(name, TextsOnTop);
    }

    [Fact]
    public void The_back_key_pauses_the_first_battle_also_while_it_loads()
    {
        SceneUtils.PlayBattle(GameMode.Campaign, DifficultyType.Normal, mapId: 0);
        // IsBattle already holds while the battle is loading, which is the moment that the key has
        // to hit.
        Game.AdvanceUntil(() => GameSetup.IsBattle);

        Game.Press(Key.Escape);

        Game.AdvanceUntil(() => Top == SceneNameConstants.PauseScene);
        Assert.True(GameSetup.IsPause);
        Assert.False(Save.MapUserData.GetMap(0).IsUnlocked);
    }

    [Fact]
    public void A_window_that_comes_back_while_the_battle_loads_pauses_it_once_it_has()
    {
        SceneUtils.PlayBattle(GameMode.Campaign, DifficultyType.Normal, mapId: 0);
        Game.AdvanceUntil(() => GameSetup.IsBattle);

        Game.World.NotifyPause(false);

        Game.AdvanceUntil(() => Top == SceneNameConstants.PauseScene);
    }

    [Fact]
    public void Without_energy_a_refill_is_offered_and_the_battle_follows_it()
    {
        var offer = BaseData.Instance.ShopData.CampaignEnergy;
        // One earlier opening of the energy popup is on record, and the offer is then expected at
        // twice its listed price and twice its listed reward.
        Save.AnalyticsUserData.AddNumberOpenPopup(KeyDataSaveConstants.buy_energy, canSave: false);
        (Purse.CampaignEnergy, Purse.Gem) = (0, 1000);

        Fight(GameMode.Campaign);
        Game.Tap("buttonPay");
        Game.Tap("buttonOk");

        Assert.True(Screens.IsSceneInAnyStack(SceneNameConstants.BattleScene));
        Assert.Equal(1000 - 2 * offer.FirstSpend.Quantity, Purse.Gem);
        // The purse started with no energy, so what remains is the refill less the cost of one
        // play.
        Assert.Equal(2 * offer.FirstReward.Quantity - ConfigConstants.EnergySpendPerPlay, Purse.CampaignEnergy);
    }

    /// <summary>
    /// On success the energy becomes the number that the server sends, here 4. On a refusal the 5
    /// stay and no battle opens.
    /// </summary>
    [Theory]
    [InlineData("""{"code":1,"data":4}""", 4, true)]
    [InlineData("""{"code":10}""", 5, false)]
    public void The_server_alone_takes_tournament_energy(string answer, int energyLeft, bool starts)
    {
        // An empty screen takes the battle's name, so only the way in is tested.
        Game.World.Scenes.Register(SceneNameConstants.BattleScene, () => new EmptyScreen());
        ((ScriptedHttp)Game.World.Ports.Http).Reply = new HttpReply(200, answer);
        Save.TournamentUserData.Energy = 5;

        SceneUtils.PlayBattle(GameMode.Tournament, DifficultyType.Normal, mapId: 0, showLoading: false);
        Game.Advance(1);

        Assert.Equal((energyLeft, starts), (Save.TournamentUserData.Energy, Top == SceneNameConstants.BattleScene));
    }

    void Fight(GameMode mode)
    {
        SceneUtils.PlayBattle(mode, DifficultyType.Normal, mapId: 0);
        Game.Settle();
        // The check of the bottom scene keeps the refill offer open: without energy no battle lies
        // below it, so nothing is closed.
        while (Screens.StackScreenBottom == SceneNameConstants.BattleScene && Top != SceneNameConstants.BattleScene)
            Screens.Close();
    }

    sealed class EmptyScreen : KqController;
}
