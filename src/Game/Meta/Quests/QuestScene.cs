namespace Bannerkeep.Game.Meta.Quests;

/// <summary>The daily quests and the achievements. It opens on whichever has something to claim.</summary>
public sealed partial class QuestScene : KqController
{
    public override void OnSet(object? data)
    {
        BaseUserData.Instance.QuestUserData.CheckResetDailyQuest();
        var rewarding = Array.Find<QuestPage>([daily, achievements], page => page.CanReceive);
        tabbarUI.Select(rewarding?.Index ?? tabbarUI.ActiveIndex);
        daily.UpdateBadge();
        achievements.UpdateBadge();
    }
}
