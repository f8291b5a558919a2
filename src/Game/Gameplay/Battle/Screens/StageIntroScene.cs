namespace Bannerkeep.Game.Gameplay.Battle.Screens;

/// <summary>Sets the scene of a stage: its title, its story, and the foe to beware of.</summary>
public sealed partial class StageIntroScene : KqController
{
    public override void OnSet(object? data)
    {
        var stage = (data as BattleStartData ?? BattleStartData.Instance).GetStageData();
        textTitle.Text = GameLocalize.GetText(stage.IntroTitleKey);
        textContent.Text = GameLocalize.GetText(stage.IntroBodyKey);
        var foe = ChiefOf(stage.Enemy);
        imageFoe.Sprite = World.Assets.Sprite(Portraits.PathOf(foe, TeamType.Enemy));
        textFoe.Text = GameLocalize.GetUnitName(ConvertUtils.GetUnitType(foe));
    }

    /// <summary>Kinds are numbered by rank: the castle and the hunters first, the bosses last.</summary>
    static UnitNameType ChiefOf(StageItem side) =>
        side.Units.Where(unit => unit.UnitType != UnitType.ArcherDefense).MaxBy(unit => unit.UnitType)?.UnitNameType
        ?? UnitNameType.Castle_0;
}
