namespace Bannerkeep.Game.Data.Items;

public partial class BaseItem : IShortForm
{
    /// <summary>
    /// A quantity (1 when left out), the kind, and the id where the kind has one: "300 Gold", "2 MagicBook Frozen",
    /// "Skin Archer_1", "Unit Mage", "Rune Damage 2" (kind and star), "SelectRune 3".
    /// </summary>
    public virtual void Read(Words words)
    {
        var count = words.NextIsNumber ? words.TakeInt() : 1;
        var kind = words.Take<ItemType>();
        var which = kind switch
        {
            _ when words.NextIsNumber => words.TakeInt(),
            ItemType.Skin => (long)words.Take<UnitNameType>(),
            ItemType.Unit or ItemType.UnitLevel => (long)words.Take<UnitType>(),
            ItemType.MagicBook => (long)words.Take<MagicBookType>(),
            ItemType.Rune => RuneItemData.IdOf(words.Take<RuneType>(), star: words.TakeInt()),
            _ => 0,
        };
        SetBaseData(which, count, kind, 0);
    }
}
