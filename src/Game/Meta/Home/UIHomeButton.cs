using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Meta.Home;

/// <summary>An entry of the main menu. While it is locked it is grey, and names the stage that opens it.</summary>
public sealed class UIHomeButton : UIBaseButton
{
    readonly Widget face;
    readonly UIStageLock stageLock = new();
    Action<HomeType>? callback;

    public UIHomeButton(HomeType homeType, Widget face)
    {
        (HomeType, this.face, Name) = (homeType, face, $"button{homeType}");
        this.With(face, stageLock.Pinned(Anchor.Center, 0, 2));
    }

    public HomeType HomeType { get; }

    public void SetData(Action<HomeType> callback) => this.callback = callback;

    public void RefreshLock()
    {
        stageLock.SetMap(HomeMenu.MapRequired(HomeType));
        face.Gray = stageLock.Active;
    }

    public override void OnClickBtn()
    {
        base.OnClickBtn();
        callback?.Invoke(HomeType);
    }
}

/// <summary>A padlock with the stage that opens it.</summary>
public sealed class UIStageLock : Widget
{
    readonly Label textStage = Small();

    public UIStageLock() =>
        this.With(Row(Glyph("lock", 20), textStage).Gapped(3))
            .Skinned(Skins.Groove)
            .Padded(7, 0, 10, 0)
            .Tall(26)
            .Hidden();

    public void SetMap(int map) => (Active, textStage.Text) = (map != DataUtils.Unlocked, Campaign.StageName(map));
}
