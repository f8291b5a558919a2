namespace Bannerkeep.Game.UI.Screens;

/// <summary>The title screen. If the player does nothing, it presses Play for them.</summary>
public sealed partial class FirstScene : KqController
{
    const float PatienceSeconds = 10;
    const float AutoClickSeconds = 0.5f;
    const float MusicDelay = 0.2f;

    readonly UIBaseButton buttonPlay;
    readonly UIBaseButton buttonSetting;
    readonly Label textVersion;

    // A player who is busy with the settings is not sent off from under them. A new player goes straight into the first
    // battle, which teaches them what the title would only name.
    public override void OnFocus(bool isFocus)
    {
        CancelCalls(IELogin);
        if (isFocus)
            CallAfter(GameSetup.AutoClick || GameSetup.IsFirstTutorial ? AutoClickSeconds : PatienceSeconds, IELogin);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        buttonPlay.Does(Play);
        buttonSetting.Does(SceneUtils.OpenSetting);
        textVersion.Text = GameSetup.VersionText;
        CallAfter(MusicDelay, IESound);
    }

    static void IESound()
    {
        var (sound, settings) = (GameSound.Instance, BaseUserData.Instance.SettingUserData);
        (sound.SoundVolum, sound.MusicVolum) = (settings.Sound, settings.Music);
        sound.PlayMusic(SceneNameConstants.FirstScene);
    }

    void IELogin()
    {
        if (KqSceneManager.Instance is { IsBusy: false, SceneActiveCount: 1 })
            buttonPlay.InvokeClick();
    }

    void Play()
    {
        CancelCalls(IELogin);
        if (!GameSetup.IsFirstTutorial)
        {
            SceneUtils.GoGome();
            return;
        }

        // The overlay of the first start stays up until this battle stands.
        GameAnalytics.TutorialBegin();
        SceneUtils.PlayBattle(GameMode.Campaign, DifficultyType.Normal, mapId: 0, showLoading: false);
    }
}
