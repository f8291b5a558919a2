/*
 * Turns a look into a node that carries a finished unit. Create finds the kind behind the look,
 * and BuilderOf picks the constructor call for that kind, which receives the kind's template and a
 * figure made for the look. Knows asks the same switch, so its answer matches what Create can
 * build.
 */
namespace Bannerkeep.Game.Gameplay.Units.Templates;

/// <summary>Builds a unit in one of its looks.</summary>
public static class UnitFactory
{
    /// <summary>Whether a unit of this kind can be built.</summary>
    public static bool Knows(UnitType kind) => BuilderOf(kind) is not null;

    public static Node Create(UnitNameType look)
    {
        var kind = look.GetUnitType();
        var build =
            BuilderOf(kind)
            ?? throw new InvalidOperationException($"No code builds a unit of kind {kind}, as {look} would need.");

        var node = new Node();
        // The figure is asked for by the enum name of the look, so renaming a look also changes
        // which figure is requested.
        node.Add(build(CombatTemplates.Unit(kind), Figure.Create(look.ToString()), look)).SetReference();
        return node;
    }

    /// <summary>
    /// Arms are tried from the top, so a kind named here gets its own class before the leader test
    /// is reached. Only the castle arm reads the look: Castle_9 gets CastleValidTarget false, other
    /// castles true. A null makes Knows answer false and Create throw.
    /// </summary>
    static Func<UnitTemplate, Figure, UnitNameType, IUnit>? BuilderOf(UnitType kind) =>
        kind switch
        {
            UnitType.Castle => (template, body, look) =>
                new CastleTower(template, body) { CastleValidTarget = look != UnitNameType.Castle_9 },
            UnitType.Hunter => (template, body, _) => new Hunter(template, body),
            UnitType.SwordMan => (template, body, _) => new SwordMan(template, body),
            UnitType.Archer or UnitType.ArcherDefense => (template, body, _) => new Archer(template, body),
            UnitType.Warrior => (template, body, _) => new Warrior(template, body),
            UnitType.Mage => (template, body, _) => new Mage(template, body),
            UnitType.Fighter => (template, body, _) => new Fighter(template, body),
            UnitType.Mine => (template, body, _) => new FoodMine(template, body),
            // Gods and bosses differ only in their content.
            _ when kind.IsLeader() => (template, body, _) => new God(template, body),
            _ => null,
        };
}
