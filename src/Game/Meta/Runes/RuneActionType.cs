namespace Bannerkeep.Game.Meta.Runes;

/// <summary>What the rune menu can do with a rune.</summary>
public enum RuneActionType
{
    Equip = 0,
    Unequip = 1,
    Compose = 2,
    Sell = 3,
}
