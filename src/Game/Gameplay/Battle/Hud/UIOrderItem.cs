/*
 * Draws one troop card and passes its order and cancel presses to the callbacks given in SetData.
 * The owner drives the rest: StartCooldown and CancelCooldown run the training veil, and
 * UpdateLock redraws price, lock and queue from the amounts it is given. The card keeps no queue
 * or food of its own; it remembers only the unit type and its cost.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Gameplay.Battle.Hud;

/// <summary>The card that orders one kind of troop. It shows the price, the queue and the training time left.</summary>
public sealed class UIOrderItem : UIBaseButton
{
    static readonly Skin Sky = new(Color.Hex(0x62B6F2), Color.Hex(0xCBE9FA), 8)
    {
        Outline = Palette.Ink,
        OutlineWidth = 2,
    };
    /// <summary>
    /// The veil with a radius of 8, the same as Sky's, so that the lock and the cooldown fit the
    /// picture's corners.
    /// </summary>
    static readonly Skin Shade = Skins.Veil with { Radius = 8 };

    readonly Image imagePortrait = new() { Fit = ImageFit.Cover, Radius = 7 };
    readonly Image imageIcon = Icon(26);
    readonly Image imageCooldown = new()
    {
        Skin = Shade,
        Fill = 0,
        FillMode = FillMode.CounterClockwise,
    };
    readonly Widget lockGo = new() { Skin = Shade, Opacity = 0.6f };
    readonly Label textNumber = Small();
    readonly Label textPrice = Small();
    readonly Widget gameObjectQueue;
    readonly UIBaseButton buttonCancelSpawn = new(Glyph("close", 16));

    public UIOrderItem(UnitType unitType, bool showsKey)
    {
        UnitType = unitType;
        gameObjectQueue = Layers(textNumber).Skinned(Skins.Disc(Palette.Green)).Padded(6, 0, 6, 3).AtLeast(27).Tall(27);
        buttonCancelSpawn
            .Named($"buttonCancel{unitType}")
            .Skinned(Skins.Disc(Palette.Red))
            .Padded(0, 0, 0, 3)
            .Sized(34, 28);

        // Later layers lie on top: the portrait first, then the lock, then the cooldown.
        var picture = Layers(imagePortrait.Filling().Inset(1), lockGo.Filling(), imageCooldown.Filling())
            .Skinned(Sky)
            .Sized(74, 70);
        var price = Row(Glyph("food", 20), textPrice).Gapped(2).Tall(22);
        this.Named($"buttonOrder{unitType}")
            .Skinned(Skins.Raised(Palette.Parchment, radius: 12, lip: 4))
            .Padded(5, 5, 5, 4)
            .With(
                Column(picture.With(imageIcon.Pinned(Anchor.BottomRight, -3, -3)), price).Gapped(0),
                gameObjectQueue.Pinned(Anchor.TopRight, -7, -8),
                buttonCancelSpawn.Pinned(Anchor.Top, 0, -34)
            );
        // The key cap needs both a tray that shows keys and a unit that has one; otherwise the
        // card works by pointer alone.
        if (showsKey && BattleKeys.Of(unitType) is { } key)
            this.Taught(key).With(HudKit.KeyCap(key).Pinned(Anchor.TopLeft, -4, -6));
    }

    public UnitType UnitType { get; }
    /// <summary>
    /// Stays 0 until SetData, so UpdateLock gives a true answer only after it.
    /// </summary>
    public int Cost { get; private set; }
    /// <summary>
    /// Read from the veil, so it turns false when the drain reaches 0 or CancelCooldown clears it.
    /// </summary>
    public bool IsSpawning => imageCooldown.Fill > 0;

    /// <summary>
    /// Must run before the card is used, since it sets the cost, the pictures and both handlers.
    /// </summary>
    public void SetData(CalculateUnitData unit, Action<UnitType> onOrderSpawn, Action<UnitType> onCancelOrderSpawn)
    {
        Cost = unit.SpawnCost;
        textPrice.Text = $"{Cost}";
        imagePortrait.Sprite = World.Assets.Sprite(PathConstants.Icon(ItemType.Skin, (long)unit.SkinType));
        imageIcon.Sprite = World.Assets.Sprite(PathConstants.UnitSpawnIcon(UnitType));
        this.Does(() => onOrderSpawn(UnitType));
        buttonCancelSpawn.Does(() => onCancelOrderSpawn(UnitType));
    }

    public void StartCooldown(float duration) => imageCooldown.Drain(duration);

    public void CancelCooldown()
    {
        // The tween has to go first, or its next step would write over the cleared fill and
        // IsSpawning would be true again.
        Tween.KillAll(imageCooldown);
        imageCooldown.Fill = 0;
    }

    public void UpdateLock(int meat, int queued)
    {
        // Having exactly the price is enough: at a cost of 50, 49 food locks the card and 50 opens
        // it. This changes only the look; the order callback still decides about a press.
        lockGo.Active = meat < Cost;
        textPrice.Tint = meat < Cost ? Palette.Bad : Palette.White;
        // The badge and the cancel button appear together, and only while something is queued.
        gameObjectQueue.Active = buttonCancelSpawn.Active = queued > 0;
        textNumber.Text = $"{queued}";
    }
}
