/*
 * Shows one book with its stock and a veil that drains during the cooldown. The veil's fill is
 * also the cooldown's record, which IsReady reads. The owner calls UpdateCooldown and UpdateState;
 * nothing here lowers the stock.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Gameplay.Battle.Hud;

/// <summary>The button that casts one kind of book. It is grey while it cools down.</summary>
public sealed class UIMagicBookItem : UIBaseButton
{
    const float CheatedCooldown = 0.1f;

    readonly Image image = Icon(58);
    readonly Image cooldownImg = new()
    {
        Skin = Skins.Veil,
        Fill = 0,
        FillMode = FillMode.CounterClockwise,
    };
    readonly Label textQuantity = Small();

    public UIMagicBookItem(MagicBookItemData data, MagicBookItem userData)
    {
        (Data, UserData, image.Sprite) = (data, userData, data.Icon);
        this.Named($"buttonBook{data.MagicBookType}")
            .Skinned(Skins.Raised(Palette.Slate, radius: 12, lip: 4))
            .Taught(BattleKeys.Of(data.MagicBookType))
            .Sized(70, 74)
            .With(image.Inset(0, 0, 0, 4), cooldownImg.Filling(), textQuantity.Pinned(Anchor.BottomRight, 5, 4));
        // Books without a key get no key cap.
        if (BattleKeys.Of(data.MagicBookType) is { } key)
            this.With(HudKit.KeyCap(key).Pinned(Anchor.TopLeft, -4, -8));
        UpdateState();
    }

    public MagicBookItemData Data { get; }
    public MagicBookItem UserData { get; }
    public bool IsReady => cooldownImg.Fill <= 0;

    public void UpdateCooldown(float cooldown)
    {
        // Either flag shortens the wait to 0.1 seconds. A null Instance matches neither pattern
        // and keeps the given cooldown.
        var isCheated = BattleController.Instance is { IsImba: true } or { IsTestBattle: true };
        image.Gray = true;
        // The colour returns only when the drain has finished.
        cooldownImg.Drain(isCheated ? CheatedCooldown : cooldown).Then(() => image.Gray = false);
    }

    /// <summary>
    /// Call after each change of Quantity; at 0 the button disappears.
    /// </summary>
    public void UpdateState()
    {
        textQuantity.Text = $"{UserData.Quantity}";
        SetActive(UserData.Quantity > 0);
    }
}
