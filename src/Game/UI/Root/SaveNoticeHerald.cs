namespace Bannerkeep.Game.UI.Root;

/// <summary>Tells the player of trouble with the save, as soon as that interrupts nothing.</summary>
public sealed class SaveNoticeHerald : Component, IUpdatable
{
    public void Update()
    {
        if (!SaveNotices.Any || KqSceneManager.Instance is not { IsSettled: true, SceneActiveCount: 1 } manager)
            return;

        if (!SaveNotices.TryTake(isHome: manager.Top?.Name == SceneNameConstants.HomeScene, out var notice))
            return;

        // A battle waits while the player reads.
        var pauses = GameSetup.IsBattle && !GameSetup.IsPause;
        manager.PopUp(
            SceneNameConstants.RequirePopupScene,
            new PopupData(GameLocalize.GetText(notice.TextKey()), "", null, null, null, isShowBtnNo: false),
            onActive: pauses ? _ => GameSetup.IsPause = true : null,
            onDeactive: _ =>
            {
                SaveNotices.Seen(notice);
                if (pauses)
                    GameSetup.IsPause = false;
            }
        );
    }
}
