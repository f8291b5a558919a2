/*
 * Previews a merge and carries it out. SetData works out the result on a clone, shows the runes to
 * be spent and hands both the list and the cost to the button. The save stays as it is until that
 * button calls Compose, which raises one rune, removes the others, books the cost and tells the
 * owner to load the bag again.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Meta.Runes;

/// <summary>Merges equal runes into one with a star more.</summary>
public sealed class UIRuneCompose : RunePanel
{
    const float FlashScale = 0.35f;
    const float FlashSeconds = 0.5f;

    readonly UIRuneItem runeTarget = new(124);
    readonly List<UIRuneItem> listRuneSpend =
    [
        .. Enumerable.Range(0, ConfigConstants.NumberRuneCompose).Select(_ => new UIRuneItem(88)),
    ];
    readonly Label textBonus = Strong().Colored(Palette.Good);
    readonly Label textHint = Note();
    readonly UIButtonBuyItem buttonCompose = new(HeroText.compose);

    public UIRuneCompose() =>
        Build(
            HeroText.compose_title,
            Palette.Purple,
            Well(
                    Column(
                            Layers(new Sunburst().Sized(230), runeTarget),
                            textBonus,
                            Glyph("arrow_up", 30),
                            Row().With(listRuneSpend).Gapped(18)
                        )
                        .Gapped(4)
                )
                .Padded(8)
                .Growing(),
            textHint,
            buttonCompose.AtLeast(260).OncePerDoubleClick().Named("buttonConfirmCompose")
        );

    /// <param name="rune">The rune to raise. It keeps its place, in the bag or on its hero.</param>
    public void SetData(RuneItem rune, List<RuneItem> candidates, Action onComplete)
    {
        // The star is added to a clone, so the real rune keeps its own until the merge is
        // confirmed. A rune that cannot rise is shown as it is.
        var preview = rune.GetDataClone<RuneItem>();
        if (rune.CanCompose)
            preview.UpgradeStar();
        // The chosen rune must come first, because Compose raises merged[0] and removes the rest.
        // If three are needed and the bag holds four equals, it is joined by the first two others.
        var merged = candidates
            .Where(other => other != rune && other.Id == rune.Id)
            .Prepend(rune)
            .Take(ConfigConstants.NumberRuneCompose)
            .ToList();
        var missing = ConfigConstants.NumberRuneCompose - merged.Count;

        runeTarget.SetData(preview);
        foreach (var (index, cell) in listRuneSpend.Index())
            cell.SetData(merged.ElementAtOrDefault(index));
        textBonus.Text = UIRuneDetails.BonusOf(preview);
        textHint.Text =
            !rune.CanCompose ? GameLocalize.GetText(HeroText.compose_highest)
            : missing > 0 ? GameLocalize.GetTextFormat(HeroText.compose_missing, missing)
            : GameLocalize.GetText(HeroText.compose_ready);

        // The price is that of the raised clone, not of the rune as it stands.
        var cost = preview.ComposeCost();
        buttonCompose.SetData(cost, alwayActive: true, () => Compose(merged, cost, onComplete));
        buttonCompose.SetInteractable(rune.CanCompose && missing == 0);
    }

    void Compose(List<RuneItem> merged, BaseItem cost, Action onComplete)
    {
        // Checked at the press, and before any change, so too little currency leaves the runes
        // untouched.
        if (!DataUtils.CheckEnoughCurrency(cost, canGoToShop: false))
            return;

        merged[0].UpgradeStar();
        foreach (var spent in merged.Skip(1))
            Bag.RemoveRune(spent);
        // The save is held back here, so that the runes, the cost and whatever the event's
        // listeners change are stored together below.
        DataUtils.AddSpentData(cost, AnalyticsConstants.rune_compose, canSave: false);
        this.PostEvent(EventID.RuneCompose, merged);
        BaseUserData.Instance.CheckAndSaveData();

        UIHUDTextManager.InstanceOrNull?.ShowText(merged[0].GetName());
        GameSound.InstanceOrNull?.PlaySound(SoundType.LevelUp);
        listRuneSpend[0].PunchScale(FlashScale, FlashSeconds);
        // Comes last because the owner's callback reads the bag again and refills this panel.
        onComplete();
    }
}
