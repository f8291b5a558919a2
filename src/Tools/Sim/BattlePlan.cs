namespace Bannerkeep.Tools.Sim;

/// <summary>A battle to simulate, and the player who fights it.</summary>
/// <param name="Level">Every hero's level; null leaves them as the loadout or the save has them.</param>
public sealed record BattlePlan(
    GameMode Mode,
    int Stage,
    DifficultyType Difficulty = DifficultyType.Normal,
    int? Level = null,
    Loadout? Loadout = null
)
{
    const int PastTheTutorial = 1000;

    public bool Exists =>
        ContentIndex.Shipped.Find(PathConstants.StageScriptableObject(Mode, (int)Difficulty, Stage), ".yaml")
            is not null;

    /// <summary>Gives the save the stars and heroes of someone who has just reached this battle.</summary>
    public void PrepareSave()
    {
        var save = BaseUserData.Instance;
        save.CommonUserData.TutorialStep = PastTheTutorial;
        save.SettingUserData.IsShowPopupSpeedUnlocked = true;
        for (var map = 0; map < CountMapsWon(); map++)
            save.MapUserData.SetStarMap(map, DifficultyType.Normal, ConfigConstants.MaxStageStar);

        Loadout?.Grant();
        foreach (var type in ConfigConstants.UnitDefaults)
        {
            if (DataUtils.CheckCanUnlockUnit(type) < 0)
                save.UnitUserData.UnlockUnit(type);
            if (Level is not null || Loadout is not null)
                Train(save.UnitUserData.GetUnit(type));
        }
    }

    int CountMapsWon() =>
        Mode switch
        {
            GameMode.Endless => BaseData.Instance.UnlockData.MapRequireUnlockEndless + 1,
            GameMode.Tournament => BaseData.Instance.UnlockData.MapRequireUnlockTournament + 1,
            _ => Difficulty == DifficultyType.Normal ? Stage : Stage + 1,
        };

    /// <summary>Spends the points of a level evenly on the skills that can be learned.</summary>
    void Train(UnitItemData hero)
    {
        hero.Level = Level ?? hero.Level;
        var skills = BaseData
            .Instance.GetUnitData(hero.UnitType)
            .Skills.Where(skill => !skill.AlwayEnable)
            .Select(skill => hero.GetOrCreateSkill(skill.SkillId))
            .ToList();
        while (
            hero.GetTrainPointRemain() > 0 && skills.MinBy(skill => skill.Level) is { IsLevelReached: false } weakest
        )
            weakest.Level++;
    }
}
