namespace Bannerkeep.Game.Gameplay.Units.Templates;

/// <summary>Builds a unit in one of its looks.</summary>
static class UnitFactory
{
    public static Node Create(UnitNameType look)
    {
        var kind = look.GetUnitType();
        var (template, body) = (CombatTemplates.Unit(kind), Figure.Create(look.ToString()));
        IUnit unit = kind switch
        {
            UnitType.Mine => new FoodMine(template, body),
            UnitType.Castle => new CastleTower(template, body) { CastleValidTarget = look != UnitNameType.Castle_9 },
            UnitType.Hunter => new Hunter(template, body),
            UnitType.SwordMan => new SwordMan(template, body),
            UnitType.Archer or UnitType.ArcherDefense => new Archer(template, body),
            UnitType.Warrior => new Warrior(template, body),
            UnitType.Mage => new Mage(template, body),
            UnitType.Fighter => new Fighter(template, body),
            _ => new God(template, body),
        };

        var node = new Node();
        node.Add(unit).SetReference();
        return node;
    }
}
