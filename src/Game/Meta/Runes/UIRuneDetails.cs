/*
 * Shows a rune's picture, name, own stat and set bonus, with the stats taken from its definition.
 * BonusOf gives the stat line alone, which the compose panel uses for its preview.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Meta.Runes;

/// <summary>A rune's name, what it gives, and what a set of its kind adds.</summary>
public sealed class UIRuneDetails : Line
{
    const float InactiveSetAlpha = 0.35f;

    readonly UIRuneItem runeItem = new(88);
    readonly Label textName = Strong().Colored(Palette.Gold).Aligned(Align.Start);
    readonly Label textDetails = Text(TextStyles.Body).Aligned(Align.Start);
    readonly Label textSetDetails = Text(TextStyles.Bonus).Aligned(Align.Start);

    public UIRuneDetails()
        : base(Axis.Horizontal) =>
        this.Gapped(Kit.Gap)
            .With(runeItem, Column(textName, textDetails, Plaque(textSetDetails).At(Anchor.Left)).Gapped(0).Growing());

    /// <summary>The line of a rune's stat, such as "Armor +4".</summary>
    public static string BonusOf(RuneItem rune) =>
        rune.GetLocalData() is { } definition ? HubText(definition.GetUnitStatsData(), definition) : "";

    public void SetData(RuneItem rune)
    {
        // Without a definition nothing is changed, so the rune shown before stays. BonusOf gives
        // an empty text in that case.
        if (rune.GetLocalData() is not { } definition)
            return;

        var setOf = GameLocalize.GetTextFormat(LocalizeKey.rune_setof, ConfigConstants.NumberRuneSet);
        runeItem.SetData(rune);
        textName.Text = rune.GetName();
        textDetails.Text = BonusOf(rune);
        textSetDetails.Text = $"{setOf}: {HubText(definition.GetUnitSetStatsData(), definition)}";
        // The set line can be read at all times, but it is faded until the rune's set is active.
        textSetDetails.Opacity = rune.IsSetActive() ? 1 : InactiveSetAlpha;
    }

    /// <summary>
    /// White space at the end, line breaks included, is trimmed so that it cannot stretch the
    /// label.
    /// </summary>
    static string HubText(UnitStatsData stats, RuneItemData definition) =>
        stats.GetHubText(definition.IsIncrease, showColor: false).TrimEnd();
}
