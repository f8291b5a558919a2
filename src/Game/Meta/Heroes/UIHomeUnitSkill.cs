/*
 * Shows the skills of the figure on the stand and changes their levels in the hero's record.
 * LoadData redraws the whole tab around idSelected, and a click on a card only moves that choice
 * and redraws. Train and Reset change the record, then share SaveAndShow, which saves, raises
 * Trained so that the hero screen refreshes the figure, and redraws the tab. Without a figure
 * there is nothing to draw, so the screen has to present the hero first.
 */
namespace Bannerkeep.Game.Meta.Heroes;

/// <summary>The skills tab, where a hero's points are spent and taken back.</summary>
public sealed partial class UIHomeUnitSkill : TabbarContentWidget
{
    /// <summary>The hunter's fourth skill, gathering, is not one that is trained.</summary>
    const int Slots = 3;

    /// <summary>The numbers of the level the skill has now.</summary>
    static readonly Color ValueColor = new(0, 1, 0);

    readonly HeroStand stand;
    readonly List<UIHomeUnitSkillItem> items;
    readonly Label textTrainPoint;
    readonly Label textSkillName;
    readonly Label textSkillLevel;
    readonly Label textSkillDetails;
    readonly Label textSkillCooldown;
    readonly Label textHint;
    readonly UIBadge uiBadgeTrain;
    readonly UIBaseButton buttonTrain;
    readonly UIBaseButton buttonReset;
    /// <summary>
    /// Serves both as a position among the cards and as a skill id, so the ids have to run from 0
    /// in the order of the figure's skills.
    /// </summary>
    int idSelected;

    /// <summary>A skill's level has changed, and with it perhaps the hero's stats.</summary>
    public event Action? Trained;

    static UnitItemData Hero => SelectHeroScene.Hero;

    /// <summary>
    /// Asks about the chosen skill only: a point must be left and that skill must be below its top
    /// level.
    /// </summary>
    bool CanTrain => Hero.GetTrainPointRemain() > 0 && !GetSkillSelected().IsLevelReached;

    public override void LoadData()
    {
        if (stand.Unit is not { } unit)
            return;

        var skills = GetSkills(unit);
        // The choice survives a change of hero. With the third skill chosen, a hero who has only
        // two falls back to the first.
        if (idSelected >= skills.Count)
            idSelected = 0;
        foreach (var (index, item) in items.Index())
        {
            item.Active = index < skills.Count;
            if (item.Active)
                item.SetData(skills[index], index == idSelected, HandleClickSkill);
        }

        textTrainPoint.Text = $"{GameLocalize.GetText(LocalizeKey.skill_point)} {Hero.GetTrainPointRemain()}";
        buttonTrain.SetButtonData(CanTrain, Train);
        uiBadgeTrain.SetActive(CanTrain);
        // Something can be taken back only if fewer points remain than the hero's stored level: at
        // level 5 with 5 left the button is off, with 3 left it is on.
        buttonReset.SetButtonData(Hero.GetTrainPointRemain() < Hero.Level, Reset);
        EventDispatcher.Instance.UpdateBadge(this, BadgeType.TabSkillsHero, CanTrain);
        Describe(GetSkillSelected(), unit.UnitData.GetSkillLocalData(idSelected));
    }

    /// <summary>
    /// The figure tells which skills there are and in what order; their trained levels come from
    /// the player's record, which is created for a skill not touched before.
    /// </summary>
    static List<UnitSkillItemData> GetSkills(DynamicUnit unit) =>
        [.. unit.Skills.Take(Slots).Select(skill => Hero.GetOrCreateSkill(skill.Id))];

    UnitSkillItemData GetSkillSelected() => Hero.GetOrCreateSkill(idSelected);

    void Describe(UnitSkillItemData skill, UnitSkillData definition)
    {
        // Values are looked up from zero, so a skill at FirstLevel reads the entry at 0.
        var index = skill.Level - UnitSkillItemData.FirstLevel;
        // The cast drops the fraction, so a cooldown below one second counts as none and its line
        // stays empty.
        var cooldown = (int)definition.GetValue(ParseDataConstants.cooldown, index);
        textSkillName.Text = GameLocalize.GetSkillName(Hero.UnitType, skill.SkillId);
        textSkillLevel.Text = GameLocalize.GetTextFormat(
            HeroText.skill_level,
            skill.Level,
            ConfigConstants.MaxLevelSkill
        );
        textSkillDetails.Text = GameLocalize.GetSkillDetails(
            Hero.UnitType,
            skill.SkillId,
            [.. definition.GetDescription(ValueColor, index, getAll: true)]
        );
        textSkillCooldown.Text =
            cooldown > 0 ? GameLocalize.GetTextFormat(LocalizeKey.skill_cooldown_format, cooldown) : "";
        // The top level is tested first. CanTrain is false there as well, and the hint would
        // otherwise ask for a point that could not be used.
        textHint.Text = GameLocalize.GetText(
            skill.IsLevelReached ? HeroText.skill_mastered
            : CanTrain ? HeroText.skill_costs_point
            : HeroText.skill_needs_point
        );
    }

    void HandleClickSkill(UnitSkillItemData skill)
    {
        idSelected = skill.SkillId;
        LoadData();
    }

    void Train()
    {
        // The button was set at the last redraw, so the condition is checked again before a point
        // is spent.
        if (!CanTrain)
            return;

        GetSkillSelected().Level++;
        SaveAndShow();
        // Played last, because the Trained listener may have put a new figure on the stand.
        stand.Play(EffectNames.TrainSkill);
    }

    void Reset()
    {
        Hero.ResetSkills();
        SaveAndShow();
    }

    void SaveAndShow()
    {
        BaseUserData.Instance.CheckAndSaveData();
        // Raised before LoadData, so that the figure is up to date by the time the tab reads it.
        Trained?.Invoke();
        LoadData();
    }
}
