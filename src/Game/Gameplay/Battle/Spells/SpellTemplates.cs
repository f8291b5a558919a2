namespace Bannerkeep.Game.Gameplay.Battle.Spells;

/// <summary>Builds the spell of each book, and names the effects and projectiles that only spells use.</summary>
public static class SpellTemplates
{
    public const string FireArrow = "FireArrowBullet";
    public const string HealingArea = "HealingAreaEffect";
    public const string MineBlast = "MineBlastEffect";
    public const string MineExpire = "MineExpireEffect";
    public const string Portal = "PortalEffect";
    public const string Teleport = "TeleportEffect";
    public const string GodExpire = "GodExpireEffect";

    /// <summary>Wide enough that a column marching down the road cannot pass it by.</summary>
    const float MineTriggerRadius = 2.5f;

    public static string GodDrop(MagicBookType god) => $"{god}DropBullet";

    /// <summary>Whether the book has a spell to cast. One that has none is never offered, and never cast.</summary>
    public static bool Knows(MagicBookType book) => SpellOf(book) is not null;

    public static void Register(Assets assets)
    {
        foreach (var book in DataUtils.EnumToList<MagicBookType>().Where(Knows))
        {
            var path = CombatTemplates.BulletFolder + NameConstants.MagicBookBullet((int)book);
            assets.Register(path, () => Build(book, Visual.Create(path)));
        }
    }

    static Node Build(MagicBookType book, Visual look)
    {
        var node = new Node();
        var spell = SpellOf(book) ?? throw new InvalidOperationException($"No spell casts the book {book}.");
        node.Add(spell(node, look)).Look = node.AddChild(look);
        return node;
    }

    static Func<Node, Visual, BaseMagicBookBullet>? SpellOf(MagicBookType book) =>
        book switch
        {
            MagicBookType.FireArrow => (_, _) => new MagicBookFireArrowBullet(),
            MagicBookType.Healing => (_, _) => new MagicBookHealingBullet(),
            MagicBookType.Frozen => (_, _) => new MagicBookFrozenBullet(),
            MagicBookType.Mine => BuildMine,
            MagicBookType.Teleport => (_, _) => new MagicBookTeleportBullet(),
            _ when book.GetSummonedGod() != UnitType.None => (_, _) => new MagicBookGodBullet(),
            _ => null,
        };

    static MagicBookMineBullet BuildMine(Node node, Visual look)
    {
        node.Add(new Trigger(MineTriggerRadius));
        return new MagicBookMineBullet(look);
    }
}
