namespace Bannerkeep.Game.Gameplay.Battle.Screens;

/// <summary>Sets the scene of a stage: its title and its story.</summary>
public sealed partial class StageIntroScene : KqController
{
    public override void OnSet(object? data)
    {
        var stage = (data as BattleStartData ?? BattleStartData.Instance).GetStageData();
        textTitle.Text = GameLocalize.GetText(stage.IntroTitleKey);
        textContent.Text = GameLocalize.GetText(stage.IntroBodyKey);
    }
}
