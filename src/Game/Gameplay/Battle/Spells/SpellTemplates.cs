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

    public static void Register(Assets assets)
    {
        foreach (var book in DataUtils.EnumToList<MagicBookType>())
        {
            var path = CombatTemplates.BulletFolder + NameConstants.MagicBookBullet((int)book);
            assets.Register(path, () => Build(book, Visual.Create(path)));
        }
    }

    static Node Build(MagicBookType book, Visual look)
    {
        var node = new Node();
        BaseMagicBookBullet spell = book switch
        {
            MagicBookType.FireArrow => new MagicBookFireArrowBullet(),
            MagicBookType.Healing => new MagicBookHealingBullet(),
            MagicBookType.Frozen => new MagicBookFrozenBullet(),
            MagicBookType.Mine => BuildMine(node, look),
            MagicBookType.Teleport => new MagicBookTeleportBullet(),
            _ => new MagicBookGodBullet(),
        };
        node.Add(spell).Look = node.AddChild(look);
        return node;
    }

    static MagicBookMineBullet BuildMine(Node node, Visual look)
    {
        node.Add(new Trigger(MineTriggerRadius));
        return new MagicBookMineBullet(look);
    }
}
