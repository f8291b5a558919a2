using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Meta.Home;

/// <summary>An unseen button over a figure of the camp, with a name plate at its feet.</summary>
public sealed class UIHomeHero : UIBaseButton
{
    readonly UnitType kind;
    readonly Label textName = Small();
    readonly Label textLevel = Small();
    readonly Widget levelTag;
    readonly UIStageLock stageLock = new();

    public UIHomeHero(UnitType kind)
    {
        (this.kind, Name) = (kind, $"buttonSelect{kind}");
        // The figure behind the button decides whether a tap sounds.
        (IsSound, GraysWhenDisabled) = (false, false);
        levelTag = Tag(textLevel, Palette.Blue);
        AddChild(Column(textName, levelTag, stageLock).Gapped(0).Pinned(Anchor.Bottom));
    }

    public void Refresh()
    {
        var level = BaseUserData.Instance.UnitUserData.GetUnit(kind).Level;
        textName.Text = GameLocalize.GetUnitName(kind);
        textLevel.Text = $"{GameLocalize.GetText(LocalizeKey.level)} {level + 1}";
        stageLock.SetMap(DataUtils.CheckCanUnlockUnit(kind));
        levelTag.Active = !stageLock.Active;
    }
}
