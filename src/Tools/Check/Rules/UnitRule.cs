/*
 * Walks through the unit kinds and checks each from its looks to its skills. Check first tests
 * what needs no asset: the default skin, the place in the roster, the template in the units file
 * and the case in UnitFactory. Then it loads the unit and tests stats, name, icon and skills, with
 * extra rules for ArcherDefense and the Hunter. A kind without looks or without a loadable asset
 * is left early, because the later checks depend on them.
 */
namespace Bannerkeep.Tools.Check.Rules;

/// <summary>Every unit kind has an asset whose stats can be fought with and whose skills can be shown.</summary>
sealed class UnitRule : IRule
{
    /// <summary>
    /// The least food value that gathering may have; CheckGathering accepts exactly 10 and reports
    /// anything less.
    /// </summary>
    const float FoodPerGain = 10;

    /// <summary>A skill ends when this much of its clip has played.</summary>
    const float SkillShareOfClip = 0.9f;
    /// <summary>
    /// The Hunter's clip whose length limits how long gathering may take.
    /// </summary>
    const string GatheringClip = "skill_3";

    /// <summary>
    /// Asked of kinds that move, which is all but Castle and Mine.
    /// </summary>
    static readonly StatType[] ToMove = [StatType.AttackSpeed, StatType.MoveSpeed, StatType.AttackRange];
    /// <summary>
    /// Asked of kinds for which IsCanTargetSkill holds.
    /// </summary>
    static readonly StatType[] ToBeOrdered = [StatType.Cost, StatType.SpawnTime, StatType.Population, StatType.Point];

    const string LooksPath = "src/Game/Data/Units/UnitNameType.cs";
    const string RosterPath = "src/Game/Core/Constants/ConfigConstants.cs";
    const string UnitsPath = "Combat/Units";

    public void Check(Inspection content)
    {
        // Loaded once for all kinds. If it is null, CheckBuild is skipped for each of them, rather
        // than reporting every kind as absent from the file.
        var built = content.Load<Dictionary<UnitType, UnitTemplate>>(UnitsPath);
        foreach (var kind in Enum.GetValues<UnitType>().Except([UnitType.None]))
        {
            // The asset's path is made from the default skin, so without one there is nothing to
            // load and the other checks of this kind are skipped.
            if (GamePlayUtils.GetSkinDefault(kind) == UnitNameType.None)
            {
                content.Report(
                    new FileLine(LooksPath, 1),
                    $"{kind} has no looks: add {kind}_0 to UnitNameType, in a block of ten of its own"
                );
                continue;
            }

            content.Require(
                kind.IsUnitDefault() || kind.IsLeader() || kind is UnitType.Mine or UnitType.ArcherDefense,
                new FileLine(RosterPath, 1),
                $"{kind} never takes the field: give it its place in UnitDefaults"
            );
            if (built is not null)
                CheckBuild(content, kind, built);

            // This comes before the asset is loaded, so a new kind that lacks both its asset and
            // its factory case is told about both in one run.
            content.Require(
                UnitFactory.Knows(kind),
                FileLine.Top(PathConstants.UnitScriptableObject($"{kind}_0")),
                $"no code builds a {kind}: give it a case in UnitFactory"
            );
            if (Load(content, kind) is not { } unit)
                continue;

            CheckStats(content, kind, unit);
            // Leaders are named as items and the others as units, so the two take their text from
            // different keys.
            var name = kind.IsLeader()
                ? LocalizeKey.GetItemName(ItemType.Unit, (long)kind)
                : LocalizeKey.GetUnitName(kind);
            content.RequireText(name, unit);
            if (kind.IsUnitDefault())
                content.RequirePicture(PathConstants.UnitSpawnIcon(kind), unit);

            // ArcherDefense is held to the Archer's number of skills, and its own skills get no
            // check of their own. The Archer's are checked when the loop reaches that kind.
            if (kind != UnitType.ArcherDefense)
                unit.Skills.ForEach(skill => CheckSkill(content, kind, skill));
            else if (Load(content, UnitType.Archer) is { } archer)
                content.RequireCount(unit.Skills, archer.Skills.Count, unit, nameof(unit.Skills));

            if (kind == UnitType.Hunter)
                CheckGathering(content, unit);
        }
    }

    /// <summary>
    /// Reports a kind that has no template, or a warrior whose template has no order. The second
    /// message lists the ranks already taken, so that the author can pick one that fits between
    /// them.
    /// </summary>
    static void CheckBuild(Inspection content, UnitType kind, Dictionary<UnitType, UnitTemplate> built)
    {
        if (!built.TryGetValue(kind, out var template))
            content.Report(
                FileLine.Top(UnitsPath),
                $"there is no entry for {kind}: say here how it is put together, and its skills"
            );
        else if (kind.IsUnitWarrior() && template.Order is null)
            content.Report(template, $"{kind} has no order: {Ranks(built)}");
    }

    /// <summary>The ranks that the kinds of the formation have, from the rear.</summary>
    static string Ranks(Dictionary<UnitType, UnitTemplate> built) =>
        "its rank in the formation, from the rear, as "
        + string.Join(
            ", ",
            ConfigConstants
                .UnitDefaults.Where(kind => kind.IsUnitWarrior() && built.GetValueOrDefault(kind)?.Order is not null)
                .OrderBy(kind => built[kind].Order)
                .Select(kind => $"{kind} {built[kind].Order}")
        );

    /// <summary>
    /// Goes from the kind to its default skin and from there to the asset; null means that the
    /// asset did not load, and callers then skip what depends on it.
    /// </summary>
    static BaseUnitData? Load(Inspection content, UnitType kind) =>
        content
            .Load<UnitScriptableObject>(PathConstants.UnitScriptableObject(GamePlayUtils.GetSkinDefault(kind)))
            ?.Unit;

    static void CheckStats(Inspection content, UnitType kind, BaseUnitData unit)
    {
        var moves = kind is not (UnitType.Castle or UnitType.Mine);
        // Health is needed by all, and the other two groups are added by kind. A Mine, which does
        // not move, is asked for Health alone unless IsCanTargetSkill holds for it.
        StatType[] needed = [StatType.Health, .. moves ? ToMove : [], .. kind.IsCanTargetSkill() ? ToBeOrdered : []];
        var at = content.Field(unit, nameof(unit.Stats));
        foreach (var stat in needed)
            content.Require(unit.Stats[stat] > 0, at, $"{stat} must be above 0");

        // Percentages are kept as shares, so 25% is 0.25 and the limit is 1. A plain 25 without
        // its sign would be read as 2500% and is caught here. CritDamage is exempt, so it may go
        // above 1.
        foreach (
            var stat in StatList.Kinds.Where(stat =>
                ConfigConstants.IsDefinePercent(stat) && stat != StatType.CritDamage
            )
        )
            content.Require(unit.Stats[stat] <= 1, at, $"{stat} is above 100%: is its % sign missing?");
    }

    static void CheckSkill(Inspection content, UnitType kind, UnitSkillData skill)
    {
        // With MaxLevelSkill as the number of levels, a value may be given once or once for each
        // level.
        content.RequireValues(skill, skill, ConfigConstants.MaxLevelSkill);
        content.RequireText(LocalizeKey.GetSkillName(kind, skill.SkillId), skill);
        content.RequireDescription(LocalizeKey.GetSkillDetails(kind, skill.SkillId), skill, skill);

        // Only heroes and gods show their skills, on the hero screen or on the bar; an always enabled one is on neither.
        if (!skill.AlwayEnable && !kind.IsUnitBoss())
            content.RequirePicture(PathConstants.SkillIcon((int)kind, skill.SkillId), skill);
    }

    static void CheckGathering(Inspection content, BaseUnitData hunter)
    {
        // The pattern asks for exactly four skills, the last of them always enabled. With three,
        // with five or with another order the method reports and stops, as there is then no
        // gathering skill to measure.
        if (hunter.Skills is not [_, _, _, { AlwayEnable: true } gathering])
        {
            content.Report(
                content.Field(hunter, nameof(hunter.Skills)),
                "the hunter's fourth and last skill must be gathering, always enabled"
            );
            return;
        }

        content.Require(
            gathering.GetValue(ParseDataConstants.food) >= FoodPerGain,
            gathering,
            $"with food below {FoodPerGain} nothing is ever gathered"
        );
        // Read from the figure's real animation, so a change of clip moves the limit. A clip of 2
        // s leaves 2 × 0.9 = 1.8 s, and a duration of exactly 1.8 fails because it must be
        // shorter.
        var time = Figure.Create(nameof(UnitNameType.Hunter_0)).Animator.LengthOf(GatheringClip) * SkillShareOfClip;
        content.Require(
            gathering.GetValue(ParseDataConstants.duration) < time,
            gathering,
            $"the clip {GatheringClip} leaves only {time:0.##} s for the duration of gathering"
        );
    }
}
