/*
 * Shows one balance, with a refill countdown for energies and a plus sign where the shop sells the
 * currency. The constructor derives picture, layout and tap from Type but shows no figure yet; the
 * owner calls Refresh for that, and again when the save changes. Refresh reads the save afresh and
 * picks the form by kind: energy, stars or plain balance. CountUp writes to the same label while a
 * gain is being counted in.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.UI.Currency;

/// <summary>
/// One counter of a currency bar. A tap opens the shop where it sells that, and otherwise explains it; the stars left
/// to spend on an upgrade tree are only counted.
/// </summary>
public sealed class CurrencyCounter : UIBaseButton
{
    readonly Label textAmount;
    readonly UITimeRemain timeRefill;

    public CurrencyCounter(ItemType type)
    {
        (Type, Name) = (type, $"button{type}");
        // Pictured and ShopTab are worked out from Type, so Type has to be set before this line.
        var pill = AddChild(Counter(Icon(PathConstants.Icon(Pictured, 0), 46), textAmount = Strong()));
        if (ShopTab != ShopTabType.None)
            pill.Padded(36, 0, 42, 2).AtLeast(132).AddChild(Plus());
        timeRefill = pill.AddChild(
            new UITimeRemain(Small().Colored(Palette.PaleGold)).Pinned(Anchor.Bottom, 8, -17).Hidden()
        );
        if (IsUpgradeStars)
            (Interactable, GraysWhenDisabled) = (false, false);
        else
            this.Does(Open);
    }

    public ItemType Type { get; }

    static BaseUserData Save => BaseUserData.Instance;
    long Balance => Save.CurrencyUserData.GetBalance(Type) ?? 0;

    /// <summary>
    /// Pictured changes only the three upgrade kinds, so a difference marks one of them.
    /// </summary>
    bool IsUpgradeStars => Type != Pictured;

    /// <summary>An upgrade tree is paid for in the stars of its difficulty.</summary>
    ItemType Pictured =>
        Type switch
        {
            ItemType.UpgradeNormal => ItemType.NormalStar,
            ItemType.UpgradeNightmare => ItemType.NightmareStar,
            ItemType.UpgradeChallenge => ItemType.ChallengerStar,
            _ => Type,
        };

    ShopTabType ShopTab =>
        Type switch
        {
            ItemType.Gem => ShopTabType.Gem,
            ItemType.Gold => ShopTabType.Gold,
            ItemType.Stone or ItemType.MagicBookChestKey or ItemType.RuneChestKey or ItemType.SkinChestKey =>
                ShopTabType.Chest,
            _ => ShopTabType.None,
        };

    public void Refresh()
    {
        var currency = Save.CurrencyUserData;
        // Switching on Pictured sends the upgrade kinds to the star case too.
        switch (Pictured)
        {
            case ItemType.CampaignEnergy:
                ShowEnergy(
                    GameSetup.MaxCampaignEnergy,
                    currency.TimeCalculateCampaignEnergy + ConfigConstants.SecondsPerEnergy
                );
                break;
            case ItemType.EndlessEnergy:
                ShowEnergy(
                    GameSetup.MaxEndlessEnergy,
                    currency.TimeCalculateEndlessEnergy + ConfigConstants.SecondsPerEnergy
                );
                break;
            case ItemType.TournamentEnergy:
                // This energy counts down to the end of the day, where the other two add an
                // interval to a saved time.
                ShowEnergy(GameSetup.MaxTournamentEnergy, TimeManager.EndTimeOfDaySeconds);
                break;
            case ItemType.NormalStar or ItemType.NightmareStar or ItemType.ChallengerStar:
                // Single throws unless exactly one StarType maps to this star, so a new star kind
                // needs a StarType of its own.
                ShowStars(Enum.GetValues<StarType>().Single(tree => tree.GetStarItem() == Pictured));
                break;
            default:
                textAmount.Text = $"{Balance}";
                break;
        }
    }

    /// <summary>Shows the balance less the part of a gain that is still in the air.</summary>
    public void CountUp(float percent, int value) => textAmount.Text = $"{(long)(Balance - (1.0 - percent) * value)}";

    static Widget Plus() =>
        Layers(Glyph("plus", 18))
            .Skinned(Skins.Raised(Palette.Green, Skins.Round, lip: 3))
            .Padded(0, 0, 0, 3)
            .Sized(34)
            .Pinned(Anchor.Right, 2);

    void ShowEnergy(int most, long nextRefill)
    {
        var wait = Math.Max(0, nextRefill - TimeManager.NowInSeconds);
        textAmount.Text = $"{Balance}/{most}";
        // At 4 of 5 the countdown is shown; at 5 of 5, or above the limit, it is hidden.
        timeRefill.Active = Balance < most;
        timeRefill.SetTimeRemain(wait);
    }

    void ShowStars(StarType tree)
    {
        var earned = Save.MapUserData.CalculateStar(tree.GetDifficultyType());
        // A star kind shows what is earned against the most there is to earn; an upgrade kind
        // shows what is left against what is earned. With 30 earned and 18 left, the latter reads
        // 18/30.
        textAmount.Text = !IsUpgradeStars
            ? $"{earned}/{GameSetup.LimitMapNumber * ConfigConstants.MaxStageStar}"
            : $"{Save.UpgradeUserData.GetStarUpgradeRemain(tree)}/{earned}";
    }

    void Open()
    {
        if (ShopTab == ShopTabType.None)
            SceneUtils.PopupClickItemInfo(new BaseItem(0, Pictured));
        else
            SceneUtils.GoToShop(ShopTab);
    }
}
