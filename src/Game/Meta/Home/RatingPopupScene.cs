namespace Bannerkeep.Game.Meta.Home;

/// <summary>Asks whether the player likes the game: a yes goes to the store, a no to support.</summary>
public sealed partial class RatingPopupScene : KqController
{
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
}
