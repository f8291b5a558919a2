namespace Bannerkeep.Game.Gameplay.Units.Templates;

/// <summary>Builds a unit in one of its looks.</summary>
public static class UnitFactory
{
    /// <summary>The code of each kind of unit. A kind that is missing here cannot be built.</summary>
    static readonly Dictionary<UnitType, Func<UnitTemplate, Figure, UnitNameType, IUnit>> Kinds = new()
    {
        [UnitType.Castle] = (template, body, look) =>
            new CastleTower(template, body) { CastleValidTarget = look != UnitNameType.Castle_9 },
        [UnitType.Hunter] = (template, body, _) => new Hunter(template, body),
        [UnitType.SwordMan] = (template, body, _) => new SwordMan(template, body),
        [UnitType.Archer] = (template, body, _) => new Archer(template, body),
        [UnitType.Warrior] = (template, body, _) => new Warrior(template, body),
        [UnitType.Mage] = (template, body, _) => new Mage(template, body),
        [UnitType.Fighter] = (template, body, _) => new Fighter(template, body),
        [UnitType.Mine] = (template, body, _) => new FoodMine(template, body),
        [UnitType.GodFire] = Leader,
        [UnitType.GodHealing] = Leader,
        [UnitType.GodFrozen] = Leader,
        [UnitType.GodLightning] = Leader,
        [UnitType.GodGiant] = Leader,
        [UnitType.ArcherDefense] = (template, body, _) => new Archer(template, body),
        [UnitType.BossFire] = Leader,
        [UnitType.BossHealing] = Leader,
        [UnitType.BossFrozen] = Leader,
        [UnitType.BossLightning] = Leader,
        [UnitType.BossPoisedonHealing] = Leader,
        [UnitType.BossHadeds] = Leader,
    };

    /// <summary>Whether a unit of this kind can be built.</summary>
    public static bool Knows(UnitType kind) => Kinds.ContainsKey(kind);

    public static Node Create(UnitNameType look)
    {
        var kind = look.GetUnitType();
        if (!Kinds.TryGetValue(kind, out var build))
            throw new InvalidOperationException($"No code builds a unit of kind {kind}, as {look} would need.");

        var node = new Node();
        node.Add(build(CombatTemplates.Unit(kind), Figure.Create(look.ToString()), look)).SetReference();
        return node;
    }

    /// <summary>Gods and bosses differ only in their content.</summary>
    static God Leader(UnitTemplate template, Figure body, UnitNameType look) => new(template, body);
}
