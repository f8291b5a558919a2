/*
 * Leads the player from a quest to the screen where it can be advanced. GoToAction closes the top
 * screen and passes OpenDestination as the callback, which chooses the place by quest type. A type
 * without a matching case opens nothing, so only the closing is seen.
 */
using static Bannerkeep.Game.Progression.Quests.QuestTargetType;

namespace Bannerkeep.Game.Progression.Quests;

public partial class BaseQuest
{
    /// <summary>Closes the screen on top and opens the place where the quest can be worked on.</summary>
    public void GoToAction() => KqSceneManager.Instance.Close(false, OpenDestination);

    void OpenDestination()
    {
        switch (QuestTargetType)
        {
            // CompleteMapStar lies outside this range, as it is tied to no particular stage here,
            // and is handled further down.
            case >= CompleteMapNormalStar and <= CompleteMapChallengeStar when IsAbout(ParseDataConstants.map_id):
                SceneUtils.OpenSelectMap(GameMode.Campaign, Target, QuestTargetType.GetDifficultyType());
                break;
            // Must stay ahead of the general KillEnemy case, which would otherwise send a hunt for
            // one boss to the last chosen map.
            case KillEnemy when IsAbout(ParseDataConstants.enemy_id):
                SceneUtils.OpenSelectMap(GameMode.Campaign, Campaign.StageOfBoss((UnitType)Target));
                break;
            case CompleteMapStar or KillEnemy or UseMagicBook or OnlyUnitPlay or CompleteMapNormal:
                Campaign.OpenAtLastChoice();
                break;
            // The guard covers EquipRune alone; the label below it matches without any condition.
            case EquipRune when IsAbout(ParseDataConstants.rune_equip_star):
            case UpgradeUnitLevel or ComposeRune:
                KqSceneManager.Instance.AddScreen(SceneNameConstants.SelectHeroScene);
                break;
            case PassTournamentRank or CompleteMapTournament:
                HomeScene.HandleOnClickHomeButton(HomeType.Tournament);
                break;
            case PassWaveEndless or CompleteMapEndless:
                HomeScene.HandleOnClickHomeButton(HomeType.EndlessMode);
                break;
            case WatchAds:
                SceneUtils.GoToShop(ShopTabType.Gem);
                break;
            case OpenRuneChest or OpenMagicBookChest or OpenSkinChest:
                SceneUtils.GoToShop(ShopTabType.Chest);
                break;
            case BuyMagicBook:
                SceneUtils.GoToShop(ShopTabType.MagicBook);
                break;
        }
    }
}
