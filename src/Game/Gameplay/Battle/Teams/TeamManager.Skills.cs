namespace Bannerkeep.Game.Gameplay.Battle.Teams;

// Counts the casts of each skill that are under way, so that a crowd does not cast the same one all at once.
public sealed partial class TeamManager : IUpdatable
{
    const float SkillCounterLifetime = 10;

    readonly Dictionary<(UnitType, int), int> numberSkillPlaying = [];
    float timeSkillPlayingClear;

    public int GetNumberSkillPlaying(UnitType type, int skillId) =>
        numberSkillPlaying.GetValueOrDefault((type, skillId));

    public void IncreaseNumberSkillPlaying(UnitType type, int skillId, float timeExpire)
    {
        if (timeExpire <= 0)
            return;

        numberSkillPlaying[(type, skillId)] = GetNumberSkillPlaying(type, skillId) + 1;
        CallAfter(timeExpire, () => DecreaseNumberSkillPlaying(type, skillId));
    }

    public void DecreaseNumberSkillPlaying(UnitType type, int skillId) =>
        numberSkillPlaying[(type, skillId)] = GetNumberSkillPlaying(type, skillId) - 1;

    public void Update()
    {
        if (Time.Now <= timeSkillPlayingClear)
            return;

        numberSkillPlaying.Clear();
        timeSkillPlayingClear = Time.Now + SkillCounterLifetime;
    }
}
