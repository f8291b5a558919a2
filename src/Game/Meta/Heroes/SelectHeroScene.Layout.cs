/*
 * Puts the hero screen together once: stats and dais on the left with the rune slots below, tabs
 * on the right, and the camera's view of the stand. The tab pages are made first because the tab
 * bar and the panel both refer to them. Nothing is filled with a hero's data here; LoadData does
 * that later through the fields assigned along the way.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Meta.Heroes;

public sealed partial class SelectHeroScene
{
    const float StatsWidth = 290;
    const float TabsWidth = 540;

    public SelectHeroScene()
    {
        // The skills tab shares the stand, since it reads the skills off the figure and plays its
        // training effect there.
        var skills = new UIHomeUnitSkill(stand);
        // Training can change the stats, so the figure and the stats are refreshed, but without
        // the start animation, as the hero has not just arrived.
        skills.Trained += () => LoadCharacter(canPlayAnimStart: false);
        var skins = new UIHomeUnitSkin();
        // These three rune widgets come from field initialisers, which run before this body, so
        // they can be handed over here and placed in the layout further down.
        uiUnitRune = new UIHomeUnitRune(uiRuneEquip, uiRuneCompose, uiRuneSell);
        // The runes must stay third: RuneTab is 2, counted from zero, and the code that opens that
        // tab relies on it.
        tabbar = Tabs(
            Tab(HeroText.skills, skills, "skill").With(Badge(BadgeType.TabSkillsHero)).Named("tabSkills"),
            Tab(HeroText.skins, skins, "skin").Named("tabSkins"),
            Tab(HeroText.runes, uiUnitRune, "rune").Named("tabRunes")
        );

        var nameplate = Ribbon(textName = Title(), Palette.Blue)
            .With(
                Layers(Column(Small(LocalizeKey.level), textLevel = Heading()).Gapped(-7))
                    .Skinned(Skins.Disc(Palette.Amber))
                    .Padded(6, 0, 6, 4)
                    .Sized(72)
                    .Pinned(Anchor.Left, -34)
            )
            .Padded(50, 4, 36, 10)
            .AtMost(330);
        // The three share one spot and LoadLevel shows exactly one: the trophy with no next level,
        // the button for an unlocked hero, the condition for a locked one.
        var nextLevel = Layers(
            buttonBuyLevelUp = new UIButtonBuyItem(LocalizeKey.level_up)
                .Skinned(Skins.Raised(Palette.Green))
                .AtLeast(270)
                .Tall(66)
                .Named("buttonBuyLevelUp")
                .Taught(),
            textLevelReached = Glass(Row(Glyph("trophy", 34), Strong(HeroText.highest_level).Colored(Palette.Gold))),
            textUnlockCondition = new UIUnlockCondition()
        );
        var dais = Layers(
            nameplate.At(Anchor.Top, 0, -6),
            buttonPrev = Arrow("arrow_left", BadgeType.HeroPrev).At(Anchor.Left, 0, -30),
            buttonNext = Arrow("arrow_right", BadgeType.HeroNext).At(Anchor.Right, 0, -30),
            nextLevel.Tall(66).At(Anchor.Bottom)
        );
        var stats = Glass(unitStats = new UIUnitStats(columns: 1).FillingWidth()).Padded(8).Wide(StatsWidth);
        // The compose and sell panels lie over the stats and the dais and start hidden. They come
        // last so that they are drawn on top.
        var showcase = Layers(
            Row(stats.At(Anchor.Top), dais.Growing()).Filling(),
            uiRuneCompose.Filling().Hidden(),
            uiRuneSell.Filling().Hidden()
        );

        AddChild(stand);
        AddChild(
            Page(
                HeroText.heroes,
                new UIGameCurrency(ItemType.Gold, ItemType.Gem, ItemType.Crystal, ItemType.Stone),
                Row(
                        Column(showcase.Growing(), uiRuneEquip.FillingWidth()).Growing(),
                        Column(tabbar, Panel(skills, skins, uiUnitRune).Padded(16, 16, 16, 22).Growing())
                            .Gapped(8)
                            .Wide(TabsWidth)
                            .FillingHeight()
                    )
                    .AtMost(float.PositiveInfinity, 700),
                new CameraView(stand.Camera)
            )
        );
    }

    static UIBaseButton Arrow(string icon, BadgeType badge) => IconButton(icon, Palette.Blue).With(Badge(badge));
}
