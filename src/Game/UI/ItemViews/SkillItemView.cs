/*
 * Draws a skill's icon with a row of pips along the bottom. The pips are built once, up to the
 * highest level, and Draw only turns them on or off.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.UI.ItemViews;

/// <summary>A hero's skill, with a pip for each of its levels.</summary>
public sealed class SkillItemView : IItemView
{
    readonly Image icon = new();
    readonly List<Widget> uiLevels = [.. Enumerable.Range(0, ConfigConstants.MaxLevelSkill).Select(_ => Pip())];

    public SkillItemView() => this.With(icon.Filling(), Row().With(uiLevels).Gapped(1).At(Anchor.Bottom, 0, -3));

    public override ItemViewType ItemViewType => ItemViewType.Skill;

    protected override void Draw(BaseItem item)
    {
        // Any other kind of item leaves the former icon and pips in place.
        if (item is not UnitSkillItemData skill)
            return;

        icon.Sprite = Load(PathConstants.SkillIcon((int)skill.UnitType, skill.SkillId));
        // Level 2 lights the pips at 0 and 1.
        foreach (var (index, pip) in uiLevels.Index())
            pip.Active = index < skill.Level;
    }

    static Widget Pip() => Layers().Skinned(Skins.Raised(Palette.Amber, Skins.Round, lip: 0)).Sized(16);
}
