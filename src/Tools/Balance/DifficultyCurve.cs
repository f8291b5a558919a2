namespace Bannerkeep.Tools.Balance;

/// <summary>What one stage asks of a player, averaged over the careers.</summary>
/// <param name="LevelNeeded">The lowest level of all heroes that wins, with the career's upgrades, runes, skins and books.</param>
/// <param name="LevelHeld">The mean level of the career's fighting heroes when it won there.</param>
sealed record CurvePoint(int Stage, double LevelNeeded, double LevelHeld, double Defeats);

/// <summary>Finds for each stage the hero level at which the bot begins to win.</summary>
sealed class DifficultyCurve(Arena arena, Survey survey, List<int> seeds)
{
    public List<CurvePoint> Measure() =>
        arena.Each(Enumerable.Range(0, survey.Careers.Min(career => career.StagesWon)), Measure);

    CurvePoint Measure(int stage) =>
        new(
            stage,
            seeds.Average(seed => FindLevelNeeded(stage, seed)),
            seeds.Average(seed =>
                survey
                    .AsInCareer(stage, seed)
                    .Loadout?.Heroes.Where(hero => hero.Type.IsUnitWarrior())
                    .Select(hero => hero.Level)
                    .DefaultIfEmpty()
                    .Average()
                ?? 0
            ),
            survey.Careers.Average(career =>
                career.Battles.Count(battle =>
                    battle is { Difficulty: DifficultyType.Normal, Report.IsWin: false } && battle.Stage == stage
                )
            )
        );

    int FindLevelNeeded(int stage, int seed)
    {
        var (low, high) = (0, ConfigConstants.MaxLevelHero);
        while (low < high)
        {
            var level = (low + high) / 2;
            var trial = new Trial(survey.AsInCareer(stage, seed) with { Level = level }, seed);
            (low, high) = arena.Fight(trial).Report.IsWin ? (low, level) : (level + 1, high);
        }
        return low;
    }
}
