/*
 * Shows one team's counters, written only from battle events. Init picks the team and subscribes,
 * the handlers drop events of the other team, and OnDisable unsubscribes. Init writes no amounts
 * itself, so it has to run before the events that announce the opening ones.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Gameplay.Battle.Hud;

/// <summary>The player's food, population and gold, and in the campaign the stars at stake.</summary>
public sealed class UIBattleCurrency : Widget
{
    readonly Label textMeat = Text(TextStyles.Gilded(22)).Named("textMeat");
    readonly Label textPopulation = Strong().Named("textPopulation");
    readonly Label textGold = Strong().Named("textGold");
    readonly Image imageStar = Icon(34);
    readonly Widget startsGo;
    TeamType teamType;

    public UIBattleCurrency()
    {
        // The empty star lies beneath the coloured one. Both sit in one widget so that Init can
        // show or hide them together.
        startsGo = Layers(Glyph("star_empty", 34), imageStar).Named("startsGo");
        AddChild(
            Row(
                    Counter(Glyph("food", 46), textMeat).Wide(134),
                    Counter(Glyph("population", 42), textPopulation).Wide(114),
                    Counter(Icon(PathConstants.Icon(ItemType.Gold, 0), 42), textGold).Wide(94),
                    startsGo
                )
                .Gapped(6)
        );
    }

    public void Init(TeamType team, GameMode gameMode)
    {
        // Set before the subscriptions below, because each handler compares its event's team with
        // this field.
        teamType = team;
        startsGo.Active = gameMode == GameMode.Campaign;
        // The difficulty comes from the shared BattleStartData, not from a parameter, so that must
        // be filled in before Init.
        imageStar.Sprite = HudKit.StarOf(BattleStartData.Instance.DifficultyType);
        BattleEventManager.OnMeatChange += HandleOnMeatChange;
        BattleEventManager.OnGoldChange += HandleOnGoldChange;
        BattleEventManager.OnPopulationChange += HandleOnPopulationChange;
    }

    protected override void OnDisable()
    {
        BattleEventManager.OnMeatChange -= HandleOnMeatChange;
        BattleEventManager.OnGoldChange -= HandleOnGoldChange;
        BattleEventManager.OnPopulationChange -= HandleOnPopulationChange;
    }

    void HandleOnMeatChange(int meat, int meatRequired, TeamType team)
    {
        // A negative meatRequired is added in brackets: 30 meat with -20 reads 30(-20), while 0 or
        // more leaves just 30.
        if (team == teamType)
            textMeat.Text = meatRequired < 0 ? $"{meat}({meatRequired})" : $"{meat}";
    }

    void HandleOnGoldChange(int gold, TeamType team)
    {
        if (team == teamType)
            textGold.Text = $"{gold}";
    }

    void HandleOnPopulationChange(int population, int limit, TeamType team)
    {
        if (team != teamType)
            return;

        textPopulation.Text = $"{population}/{limit}";
        // With a limit of 10, a population of 9 is white, 10 takes the Bad tint and 11 turns
        // purple.
        textPopulation.Tint = TintOf(population, limit);
    }

    // Only the summoned, a mage's swordmen or a book's god, stand past the cap: in magic's purple, not a fault's red.
    static Color TintOf(int population, int limit) =>
        population < limit ? Palette.White
        : population == limit ? Palette.Bad
        : Palette.Purple.Rim;
}
