/*
 * Plays the campaign map as a player would, by scripted taps in a headless game. A test prepares
 * the save first, then goes home and plays, and at the end compares the save or the current choice
 * of stage with what it expects. Stages count from 1 on the buttons and from 0 in the data, so
 * STAGE 2 is map 1. Where a cost or a result must last, the script restarts the game before the
 * save is read.
 */
namespace Bannerkeep.Desktop.Tests.Screens;

public sealed class CampaignMapTests : PlayTest
{
    static BattleStartData Choice => BattleStartData.Instance;

    [Fact]
    public void A_won_stage_costs_one_energy_counts_for_the_quests_and_leads_back_to_the_map()
    {
        LivedInSave.SkipTutorial();
        GoHome();
        Play("tap buttonBattle\nuntil SelectMapScene\nsee STAGE 2");
        // Read on the map, before the fight is paid for.
        var energy = Save.CurrencyUserData.CampaignEnergy;

        // Tapped twice, yet the stage must cost a single energy.
        DoubleTap("buttonFight");
        Play("tap enterBtnUI\nuntil BattleScene");

        // Below half its health, the castle loses the player one of the three stars.
        var castle = BattleController.Instance.TeamAlly.Castle;
        // Takes 60% of the health and leaves 40%, under the half that the star depends on.
        castle?.TakeDamage(castle.MaxHealth * 0.6f, AttackType.Skill, DamageType.Direct, null);
        WipeOutTheEnemy();
        Play("tap buttonClaim\nuntil SelectMapScene\nsee STAGE 3\nrestart");

        Assert.Equal(energy - 1, Save.CurrencyUserData.CampaignEnergy);
        Assert.Equal(2, Save.MapUserData.GetMap(1).TotalStar);
        QuestManager.Instance.Init();
        Assert.Equal(1, DailyCount(QuestTargetType.CompleteMapNormal));
        Assert.True(DailyCount(QuestTargetType.KillEnemy) > 0);
    }

    [Fact]
    public void What_is_locked_says_what_opens_it_and_starts_nothing()
    {
        LivedInSave.SkipTutorial();
        GoHome();
        Play(
            """
            tap buttonBattle
            tap buttonNightmare
            until NotifyPopupScene
            until SelectMapScene
            tap buttonStage5
            tap buttonFight
            until NotifyPopupScene
            until SelectMapScene
            """
        );

        // The tap on stage 5 moves the choice to map 4, and the refused Nightmare leaves the
        // difficulty at Normal. Energy is still at its maximum, so no battle was paid for.
        Assert.Equal((4, DifficultyType.Normal), (Choice.MapId, Choice.DifficultyType));
        Assert.Equal(GameSetup.MaxCampaignEnergy, Save.CurrencyUserData.CampaignEnergy);
    }

    [Fact]
    public void A_difficulty_out_of_reach_gives_way_to_the_reachable_one_once_its_notice_closes()
    {
        LivedInSave.SkipTutorial();
        // Three stars on the first stage put Nightmare within reach there, but not Challenge.
        Save.MapUserData.GetMap(0).TotalStar = 3;
        GoHome();
        Play("tap buttonBattle\ntap buttonStage1\ntap buttonNormal\ntap buttonChallenge\nuntil NotifyPopupScene");
        // While the notice is open the old button stays marked. The choice moves on to Nightmare,
        // not back to Normal, once the notice has closed.
        Assert.Equal("buttonNormal", Shown());

        Play("until SelectMapScene");
        Assert.Equal((DifficultyType.Nightmare, "buttonNightmare"), (Choice.DifficultyType, Shown()));

        string Shown()
        {
            // Gives widgets the names of the fields that hold them, without which neither
            // "selected" nor the button's own name could be matched.
            Game.World.Root.NameAfterFields();
            return Game
                .World.Root.FindAll<UIDifficultyItem>()
                .Single(button => button.FindAll<Widget>().Exists(part => part.Name == "selected"))
                .Name;
        }
    }

    [Fact]
    public void The_last_page_is_reached_however_few_stages_it_has()
    {
        LivedInSave.SkipTutorial();
        // Set before the map opens. 27 stages leave the last page partly filled, so neither a
        // stage 28 nor a further page may be offered.
        GameSetup.Settings.GameConfig.LimitMapNumber = 27;
        GoHome();
        Play("tap buttonBattle\ntap buttonNext\ntap buttonNext\ntap buttonNext\ntap buttonNext\ntap buttonStage27");

        Assert.Equal(26, Choice.MapId);
        Assert.Null(Controls.Find(Game.World, "buttonStage28"));
        Assert.Null(Controls.Find(Game.World, "buttonNext"));
    }

    [Fact]
    public void An_endless_battle_costs_one_ticket()
    {
        LivedInSave.Fill();
        GoHome();
        var tickets = Save.CurrencyUserData.EndlessEnergy;

        Play("tap buttonEndlessMode\nuntil SelectEndlessScene");
        DoubleTap("buttonFight");
        // InstanceOrNull, because the battle may not exist yet while the scene is loading.
        Assert.True(Game.WaitUntil(() => BattleController.InstanceOrNull is { IsInited: true }, 10));
        Assert.Equal(GameMode.Endless, Choice.GameMode);

        Play("restart");
        Assert.Equal(tickets - 1, Save.CurrencyUserData.EndlessEnergy);
    }

    static int DailyCount(QuestTargetType type) =>
        QuestManager.Instance.DailyQuests.Quests.Single(quest => quest.QuestTargetType == type).Count;

    /// <summary>
    /// Hits every enemy for its full health, in rounds half a second apart, because new ones can
    /// appear after a round and the battle needs time to end. It gives up after 100 rounds, about
    /// 50 seconds; the script that follows then fails to find the claim button.
    /// </summary>
    void WipeOutTheEnemy()
    {
        var battle = BattleController.Instance;
        for (var round = 0; round < 100 && !battle.IsEnded; round++)
        {
            foreach (var enemy in UnitManager.Instance.FindAll<IUnit>(TeamType.Enemy))
                enemy.TakeDamage(enemy.MaxHealth, AttackType.Skill, DamageType.Direct, battle.TeamAlly.Castle);
            Game.Wait(0.5f);
        }
    }
}
