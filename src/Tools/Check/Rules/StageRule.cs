/*
 * Gathers the stages that the map limits call for and those present in the folder, and puts each
 * through CheckStage. That method checks texts and rewards, the stars through CheckStars, the
 * waves, and at the end both sides through SideCheck. CheckStars relies on QuestRule for what a
 * star may be and what its target needs.
 */
namespace Bannerkeep.Tools.Check.Rules;

/// <summary>Every map up to the limits has its stage, with stars that can be won and rewards that can be granted.</summary>
sealed class StageRule : IRule
{
    const string Folder = "ScriptableObjects/Stages";

    public void Check(Inspection content)
    {
        // Without settings the limits of a new config apply, so the stages already written are
        // still checked.
        var config = content.Settings?.GameConfig ?? new();
        var campaign = Enumerable
            .Range(0, config.LimitMapNumber)
            .Select(map => PathConstants.StageScriptableObject(GameMode.Campaign, 0, map));
        var endless = Enumerable
            .Range(0, config.LimitMapEndless)
            .Select(map => PathConstants.StageScriptableObject(GameMode.Endless, 0, map));
        var written = content.Index.Below(Folder, ".yaml").Select(file => file.Path);

        // Union drops repeated paths, so a stage is checked once even if several sources name it.
        // Paths from the limits are loaded even if the folder has no such file, and files beyond
        // the limits are checked too.
        foreach (var path in campaign.Union(endless).Union(written))
        {
            if (content.Load<StageScriptableObject>(path) is { } stage)
                CheckStage(content, stage, isEndless: endless.Contains(path));
        }
    }

    static void CheckStage(Inspection content, StageScriptableObject stage, bool isEndless)
    {
        foreach (var key in new[] { stage.IntroTitleKey, stage.IntroBodyKey }.Where(key => key != ""))
            content.RequireText(key, key);

        // The bonus is stored as a fraction and scaled to a percentage for the comparison, so 0 to
        // 1 passes.
        content.RequireBetween(
            stage.GoldBonusPercent * Percent.Whole,
            0,
            Percent.Whole,
            stage,
            nameof(stage.GoldBonusPercent)
        );
        content.RequireRewards([
            .. stage.Rewards,
            .. stage.RewardsFirst,
            .. stage.RewardsFirstNightmare,
            .. stage.RewardsFirstChallenge,
        ]);
        CheckStars(content, stage.Quests);
        CheckStars(content, stage.ChallengeQuests);

        foreach (var (wave, fault) in stage.FindInvalidWaves())
            content.Report(wave, $"a wave needs a rising id and kinds that can be spawned, but has {fault}");

        // The rule binds only stages within the endless limit; a campaign enemy may have a castle
        // or not.
        content.Require(
            !isEndless || stage.Enemy.HpCastle == 0,
            content.Field(stage, nameof(stage.Enemy)),
            "an endless enemy has no castle: set hpCastle to 0"
        );
        new SideCheck(content, stage, stage.Ally).Run();
        new SideCheck(content, stage, stage.Enemy).Run();
    }

    static void CheckStars(Inspection content, List<QuestItemData> quests)
    {
        // Nothing between none and the full number passes, and this holds for the normal and the
        // challenge quests separately.
        content.Require(
            quests.Count is 0 or ConfigConstants.MaxStageStar,
            quests,
            $"a stage has {ConfigConstants.MaxStageStar} quests, or none"
        );
        foreach (var quest in quests)
        {
            content.Require(
                QuestRule.IsStar(quest.QuestTargetType),
                quest,
                $"{quest.QuestTargetType} cannot be a stage's star"
            );
            // The target is checked even if the type was refused above, so both faults show in one
            // run.
            QuestRule.CheckTarget(content, quest);
        }
    }
}
