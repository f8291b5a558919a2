/*
 * Checks one side of a stage, and StageRule makes and runs one instance for each of the two sides.
 * Run stops early if there are no units; otherwise it checks the ground, the troops and the
 * triggers, which follow the same rules on both sides, and then what only an ally or only an enemy
 * must meet. Faults that belong to no single entry are reported at top, the place of the side
 * within the stage.
 */
namespace Bannerkeep.Tools.Check.Rules;

/// <summary>One side of a stage can be set up and played by the battle.</summary>
sealed class SideCheck(Inspection content, StageScriptableObject stage, StageItem side)
{
    /// <summary>A side that is left out altogether has no line of its own.</summary>
    readonly FileLine top = content.Field(stage, side.IsAlly ? nameof(stage.Ally) : nameof(stage.Enemy));

    public void Run()
    {
        // Without units the later checks would only repeat the same fault in other words, so the
        // side ends with this one report.
        if (!content.Require(side.Units.Count > 0, top, "a side needs its units"))
            return;

        CheckGround();
        CheckTroops();
        CheckTriggers();
        if (side.IsAlly)
            CheckAlly();
        else
            CheckEnemy();
    }

    void CheckGround()
    {
        content.RequireBetween(
            side.DistanceCastle,
            1,
            ConfigConstants.LimitPositionMap.X,
            side,
            nameof(side.DistanceCastle)
        );
        // The castle's distance is the upper end: with a castle at 20, a spawn distance of 0 to 20
        // passes and 21 fails.
        content.RequireBetween(side.DistanceSpawn, 0, side.DistanceCastle, side, nameof(side.DistanceSpawn));
        content.RequirePositive(side.PopulationLimit, side, nameof(side.PopulationLimit));
        content.Require(
            side.MineNameType.GetUnitType().IsUnitMine(),
            content.Field(side, nameof(side.MineNameType)),
            $"{side.MineNameType} is not a mine"
        );
    }

    void CheckTroops()
    {
        content.RequireUnique(side.Units, unit => unit.UnitType, "unit");
        content.Require(
            side.Units.Exists(unit => unit.CanAIOrder),
            side.Units,
            "one of the units needs a weight and a max, even where no AI orders it"
        );
        // An empty list passes here; CheckAlly adds the demand for an army where there is no
        // castle.
        content.Require(
            side.UnitDefault.TrueForAll(kind => kind.IsUnitCanSpawn()),
            side.UnitDefault,
            "a side can start only with troops and leaders"
        );
        foreach (var unit in side.Units)
        {
            content.Require(unit.UnitType != UnitType.None, unit, "a unit needs a look");
            content.Require(unit.Level >= 0, unit, "a level cannot be negative");
            // This reads as an implication: a unit the AI may order must be one that can be
            // ordered, and a unit without weight and max passes whatever its kind.
            content.Require(
                !unit.CanAIOrder || unit.UnitType.IsCanTargetSkill(),
                unit,
                $"the AI cannot order {unit.UnitType}: leave out its weight and max"
            );
        }
    }

    void CheckTriggers()
    {
        // This trigger is a fraction from 0 to 1, unlike the triggers of the defence waves below,
        // which are percentages.
        foreach (var book in side.MagicBooks)
            content.RequireBetween(book.HealthPercent, 0, 1, book, nameof(book.HealthPercent));

        // The limit starts at full health and sinks with each wave, so triggers of 80, 50, 50, 30
        // pass. In 50, 80 the second fails, because its limit is 50.
        var above = Percent.Whole;
        foreach (var wave in side.WavesDefense)
        {
            // They are tried in order, so each waits for the one before it.
            content.RequireBetween(
                wave.HealthCastlePercentTrigger,
                1,
                above,
                wave,
                nameof(wave.HealthCastlePercentTrigger)
            );
            // The trigger is taken over even if it failed, so each wave is compared with its
            // direct predecessor.
            above = wave.HealthCastlePercentTrigger;
        }

        MinMaxValue[] ranges =
        [
            side.AiStageData.TimeAction,
            side.AiStageData.TimeAttack,
            side.AiStageData.TimeEvade,
            .. side.Waves.Select(wave => wave.DelayTimeCanAttack),
        ];
        foreach (var range in ranges)
            content.Require(
                range.Min >= 0 && range.Min <= range.Max,
                range,
                "a range runs from its low end to its high one"
            );
    }

    void CheckAlly()
    {
        var isPlain = side is { BonusStatsNightmare: 0, BonusStatsChallenge: 0 };
        content.Require(
            isPlain,
            top,
            "set the ally's bonusStatsNightmare and bonusStatsChallenge to 0, or the player gains from the difficulty"
        );
        // Hunter alone does not count as an army: without a castle, a list with only Hunter fails,
        // and one more kind makes it pass.
        content.Require(
            side.HpCastle > 0 || side.UnitDefault.Exists(kind => kind != UnitType.Hunter),
            top,
            "a player without a castle needs an army in unitDefault"
        );
        // The full set of default units is demanded only where the player's skins can be applied
        // to the side.
        if (side.AllyCanApplySkin)
            RequireUnits(ConfigConstants.UnitDefaults);
    }

    void CheckEnemy()
    {
        // A kind that is not listed would silently fight at level 0.
        var inWaves = side.Waves.Concat(side.WavesDefense).SelectMany(wave => wave.Units).Select(unit => unit.UnitType);
        // Castle and Hunter are demanded even if no wave names them. Kinds that cannot be spawned
        // are left out, because StageRule reports invalid waves itself.
        RequireUnits([UnitType.Castle, UnitType.Hunter, .. inWaves.Where(kind => kind.IsUnitCanSpawn())]);

        var hasCastle = side.HpCastle > 0;
        // The two conditions must differ: with castle health the look must not be Castle_9, and
        // without it the look must be Castle_9. A side with no castle unit skips this, as
        // RequireUnits has already asked for one.
        if (side.GetUnit(UnitType.Castle) is { } castle)
            content.Require(
                hasCastle != (castle.UnitNameType == UnitNameType.Castle_9),
                castle,
                "hpCastle 0 and the look Castle_9 go together"
            );
        content.Require(hasCastle || side.Waves.Count > 0, top, "an enemy without a castle needs waves");
    }

    void RequireUnits(IEnumerable<UnitType> kinds) =>
        content.RequireAll(kinds, side.Units.Select(unit => unit.UnitType), side, nameof(side.Units));
}
