namespace Bannerkeep.Tools.Careers;

public sealed partial class Career
{
    void FollowTutorial()
    {
        LivedInSave.SkipTutorial();
        DataUtils.AddData(new BaseItem(0, 250, ItemType.Gold), "tools");
        hands.ReturnToCamp();
        IsTutorialDone = Save.CommonUserData.TutorialCompleted;
    }
}
