using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Meta.Home;

/// <summary>Asks whether the player likes the game: a yes goes to the store, a no to support.</summary>
public sealed class RatingPopupScene : KqController
{
    const int Stars = 5;

    readonly Label textTitle = Heading().Wrapping();
    readonly Widget btnNormalGo = Heading(HomeTexts.RateYes);
    readonly Widget btn5StarGo = StarRow(30);
    readonly UIBaseButton buttonRate;
    readonly UIBaseButton buttonRateNo = QuietButton(HomeTexts.RateNo).Named("buttonRateNo");

    public RatingPopupScene()
    {
        buttonRate = new UIBaseButton()
            .Raised(Palette.Amber, btnNormalGo, btn5StarGo)
            .AtLeast(220)
            .Tall(70)
            .Named("buttonRate");
        AddChild(Popup(HomeTexts.RateTitle, StarRow(72), textTitle.Wide(520), Row(buttonRateNo, buttonRate)));
    }

    protected override void OnStart()
    {
        base.OnStart();
        BaseUserData.Instance.SettingUserData.IsRatingShowed = true;
        BaseUserData.Instance.CheckAndSaveData();

        textTitle.Text = GameLocalize.GetTextFormat(LocalizeKey.rating_title, GameSetup.ProductName);
        btn5StarGo.Active = GameRemoteConfig.GetValue(GameRemoteConfig.home_rating_show_5star, false);
        btnNormalGo.Active = !btn5StarGo.Active;
        buttonRate.Does(() => KqSceneManager.Instance.Close(callback: GameSetup.OpenStore));
        buttonRateNo.Does(() => KqSceneManager.Instance.Close(callback: GameSetup.OpenSupport));
        buttonRateNo.Active = GameSetup.HasSupport;
    }

    static Line StarRow(float size) =>
        Row([.. Enumerable.Range(0, Stars).Select(_ => new Image(HudKit.StarOf(DifficultyType.Normal)).Sized(size))])
            .Gapped(2);
}
