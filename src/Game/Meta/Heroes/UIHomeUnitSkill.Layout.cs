/*
 * Lays out the skills tab from top to bottom: skill cards, details of the chosen skill, points
 * with a hint, and the two buttons. The texts are created empty and the buttons get no action
 * here; LoadData fills and wires them whenever the hero or a skill changes.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Meta.Heroes;

public sealed partial class UIHomeUnitSkill
{
    public UIHomeUnitSkill(HeroStand stand)
    {
        // Lent by the hero screen, which also puts it in the scene and clears it; this tab only
        // reads its figure and plays effects on it.
        this.stand = stand;
        // The cards are made once, in the order of the skills they will show. A hero with fewer
        // skills leaves the last ones hidden instead of removing them.
        items =
        [
            .. Enumerable
                .Range(0, Slots)
                .Select(id => new UIHomeUnitSkillItem().Named($"buttonSkill{id}").Taught().Growing()),
        ];
        var details = Column(
                Row(
                        textSkillName = Heading().Colored(Palette.Gold),
                        Spacer(),
                        Tag(textSkillLevel = Small(), Palette.Blue)
                    )
                    .FillingWidth(),
                textSkillDetails = Body().Aligned(Align.Start),
                Spacer(),
                textSkillCooldown = Small().Colored(Palette.Ice).Aligned(Align.Start)
            )
            .Gapped(6);
        AddChild(
            Column(
                    Row().With(items).FillingWidth(),
                    Well(details.Filling()).Padded(16, 10).Growing(),
                    Column(Row(Glyph("skill", 28), textTrainPoint = Strong()).Gapped(6), textHint = Note()).Gapped(0),
                    Row(
                        buttonReset = QuietButton(HeroText.reset, "refresh").Tall(64),
                        buttonTrain = PrimaryButton(HeroText.train, "level_up")
                            .With(uiBadgeTrain = Badge())
                            .OncePerDoubleClick()
                            .Tall(64)
                            .Named("buttonTrain")
                            .Taught()
                    )
                )
                .Gapped(10)
                .Filling()
        );
    }
}
