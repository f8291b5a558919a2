/*
 * Shows one skill as a clickable card with a picture, a name and a frame for the chosen one. The
 * card keeps no skill of its own; SetData fills it and may be called again for another.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Meta.Heroes;

/// <summary>One skill's card: its picture, its name and how far it is trained.</summary>
public sealed class UIHomeUnitSkillItem : UIBaseButton
{
    readonly IItemView itemView;
    readonly Label textName;
    readonly Widget selectedGo;

    public UIHomeUnitSkillItem() =>
        this.With(
                Column(itemView = ItemPicture(88), textName = Small().Wrapping().Tall(42)).Gapped(4),
                selectedGo = Selection()
            )
            .Skinned(Skins.Card)
            .Padded(8, 12, 8, 8);

    public void SetData(UnitSkillItemData skill, bool isSelected, Action<UnitSkillItemData> callback)
    {
        itemView.SetData(skill);
        textName.Text = GameLocalize.GetSkillName(skill.UnitType, skill.SkillId);
        selectedGo.Active = isSelected;
        // The click hands back the record given in this call, so the card must be filled again
        // whenever it is to stand for another skill.
        this.Does(() => callback(skill));
    }
}
