using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.UI.Indicators;

/// <summary>A padlock and a line that says what opens it.</summary>
public sealed class UIUnlockCondition : Widget
{
    readonly Label textDetails;

    public UIUnlockCondition() => AddChild(Glass(Row(Glyph("lock", 30), textDetails = Small().Wrapping()).Gapped(8)));

    public void SetData(bool isActive, string details) => (Active, textDetails.Text) = (isActive, details);

    public void SetActive(bool isActive) => Active = isActive;
}
