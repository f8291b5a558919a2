/*
 * Applies the stage's goals as limits on the controls: each quest may hide the books, hide a
 * command or narrow the units on offer, and quests of other types change nothing. The trays are
 * refreshed once, after the last quest has been applied.
 */
namespace Bannerkeep.Game.Gameplay.Battle.Hud;

// A star that is earned by doing without something takes its control away.
public sealed partial class UIBattleController
{
    void SetupUIQuests(List<BaseQuest> quests)
    {
        quests.ForEach(ApplyRestriction);
        trayAlly.Refresh();
        trayEnemy.Refresh();
    }

    void ApplyRestriction(BaseQuest quest)
    {
        // Converted for each quest, but read only by the two unit goals below.
        var named = (UnitType)quest.QuestTargetData.ValueToInt;
        switch (quest.QuestTargetType)
        {
            case QuestTargetType.CampaignStarNotUseMagicBook:
                uiBooks.Active = false;
                break;
            case QuestTargetType.CampaignStarNotUseAttack:
                uiCommand.SetActive(BehaviourType.Attack, false);
                break;
            case QuestTargetType.CampaignStarNotUseEvade:
                uiCommand.SetActive(BehaviourType.Evade, false);
                break;
            case QuestTargetType.CampaignStarOnlyUnitPlay:
                OfferOnly(type => type == named);
                break;
            case QuestTargetType.CampaignStarNotUseUnit:
                OfferOnly(type => type != named);
                break;
        }
    }

    /// <summary>
    /// Hunters are skipped, so a goal that allows one fighter type leaves their setting as it was.
    /// </summary>
    static void OfferOnly(Func<UnitType, bool> isAllowed)
    {
        foreach (var type in ConfigConstants.UnitDefaults.Where(type => type != UnitType.Hunter))
            TeamAlly.SetActiveSpawnUnit(type, isAllowed(type));
    }
}
