/*
 * Builds the card once and leaves what changes to Refresh: the buy button, the key count, the
 * guarantee and the unlock condition. The buttons get their handlers there too, so the page must
 * call Refresh before the card can be used. Paying by price or by key ends in the same onClick,
 * which receives this card and the chosen action. ShowAnimation hides the chest's picture while
 * the ceremony draws its own.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Meta.Shop;

/// <summary>A chest on sale. It asks for a key while the player has one, and for its price otherwise.</summary>
public sealed class UIShopChestItem : Widget
{
    readonly Action<UIShopChestItem, ShopActionType> onClick;
    readonly UIButtonBuyCommon uiComboBuy = new();
    readonly UIUnlockCondition unlockCondition = new();
    readonly Label textGuaranteed = Small().Wrapping();
    readonly Label textKeys = Strong();
    readonly Image imgChest = Icon(236);

    public UIShopChestItem(ShopItem chest, Action<UIShopChestItem, ShopActionType> onClick)
    {
        (Data, Kind, this.onClick) = (chest, ChestKind.Of(chest), onClick);
        imgChest.Sprite = Kind.Closed;
        uiComboBuy.UiBuyItem.Named($"buttonOpen{Kind.Name}").AtLeast(190).Taught();

        var buttonRule = IconButton("info", Palette.Navy, 44).Named("buttonRule").Does(ShowOdds);
        var guarantee = Glass(textGuaranteed).Padded(10, 4);
        // Only the rune chest shows the guarantee, although Refresh writes its text for every
        // kind.
        guarantee.Active = Kind == ChestKind.Rune;
        this.Named(Kind.Name)
            .Skinned(Skins.Card)
            .Padded(12, 8, 12, 16)
            .Wide(372)
            .FillingHeight()
            .With(
                Column(
                        Heading(chest.NameKey),
                        new Showcase(
                            Kind.Hue,
                            imgChest.At(Anchor.Center, 0, -12).Breathing(),
                            buttonRule.Pinned(Anchor.TopRight, 8, 8),
                            Column(guarantee, unlockCondition).At(Anchor.Bottom).Inset(8)
                        ).Growing(),
                        Body(chest.DetailsKey).Tall(54),
                        Row(Counter(Icon(PathConstants.Icon(Kind.KeyType, 0), 48), textKeys), Spacer(), uiComboBuy)
                            .FillingWidth()
                    )
                    .Gapped(8)
                    .Filling()
            );
    }

    public ShopItem Data { get; }
    public ChestKind Kind { get; }

    static BaseUserData Save => BaseUserData.Instance;

    public void Refresh()
    {
        // Sets up the ordinary purchase first. The key then takes over the main button below, so
        // in the opposite order the price would overwrite the key.
        uiComboBuy.SetData(Data, (_, action) => onClick(this, action), alwayActive: true);
        // Holding a key is not enough: while the offer itself cannot be bought, the button keeps
        // its ordinary state.
        if (Data.BuyItem.CanBuy && Save.CurrencyUserData.CheckEnoughCurrency(Kind.Key))
            uiComboBuy.UiBuyItem.SetData(Kind.Key, alwayActive: true, HandleOnClickKey);

        textKeys.Text = $"{Save.CurrencyUserData.GetBalance(Kind.KeyType)}";

        // The count left until the guarantee is held at 0, so that the text never shows a negative
        // number.
        var remain = Math.Max(0, Save.RuneUserData.GetGuaranteedLegendaryRemain());
        textGuaranteed.Text = GameLocalize.GetTextFormat(
            LocalizeKey.summon_guaranteed,
            $"<color=orange>{remain}</color>"
        );

        // Only the skin chest can be locked behind a map; the others get Unlocked, which turns the
        // condition off. The text adds 1 to the map, so a result of 4 is shown as 5.
        var map = Kind == ChestKind.Skin ? DataUtils.CheckUnlockSkin(UnitNameType.Castle_0) : DataUtils.Unlocked;
        unlockCondition.SetData(
            map != DataUtils.Unlocked,
            GameLocalize.GetTextFormat(LocalizeKey.condition_reach_map, map + 1)
        );
        // Undoes ShowAnimation, which left the picture transparent. The page refreshes its cards
        // once the rewards are revealed.
        imgChest.Opacity = 1;
    }

    /// <summary>Hands the chest to the ceremony. It is back in its place at the next refresh.</summary>
    public void ShowAnimation(ChestCeremony ceremony, Action opened)
    {
        // Made transparent and not inactive, so that the picture keeps its place in the card and
        // Locate can tell the ceremony where to start.
        imgChest.Opacity = 0;
        ceremony.Play(Kind, imgChest.Locate(), opened);
    }

    void HandleOnClickKey() => onClick(this, ShopActionType.Key);

    void ShowOdds() =>
        SceneUtils.ShowRulePopup(
            ChestOdds.GetDescription(Data.FirstReward),
            GameLocalize.GetText(Data.NameKey),
            isShowBtnNo: false
        );
}
