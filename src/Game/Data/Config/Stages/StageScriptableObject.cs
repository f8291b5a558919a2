namespace Bannerkeep.Game.Data.Config.Stages;

/// <summary>One battle as it is authored. A campaign stage serves all three difficulties.</summary>
public sealed partial class StageScriptableObject
{
    public string IntroTitleKey { get; set; } = "";

    /// <summary>A stage without this text shows no intro.</summary>
    public string IntroBodyKey { get; set; } = "";

    public StageItem Ally
    {
        get;
        set
        {
            field = value;
            field.IsAlly = true;
        }
    } = new() { IsAlly = true };

    public StageItem Enemy { get; set; } = new();

    /// <summary>In seconds.</summary>
    public int MaxTimePlaying { get; set; }

    /// <summary>The chance that a fallen enemy drops gold: set in percent, read as a fraction.</summary>
    public float GoldBonusPercent
    {
        get => Percent.ToFraction(field);
        set;
    }
    public float GoldBonusMax { get; set; }

    public List<BaseItem> Rewards { get; set; } = [];
    public List<BaseItem> RewardsFirst { get; set; } = [];
    public List<BaseItem> RewardsFirstNightmare { get; set; } = [];
    public List<BaseItem> RewardsFirstChallenge { get; set; } = [];

    /// <summary>The three stars on Normal and Nightmare.</summary>
    public List<QuestItemData> Quests { get; set; } = [];
    public List<QuestItemData> ChallengeQuests { get; set; } = [];

    public float DistanceCastle => MathF.Abs(Ally.CastlePosition.X - Enemy.CastlePosition.X);
    public bool AllyCanApplyskin => Ally.AllyCanApplySkin;

    public void Init()
    {
        Ally.Init();
        Enemy.Init();
    }

    public StageItem? GetTeam(TeamType team) =>
        team switch
        {
            TeamType.Ally => Ally,
            TeamType.Enemy => Enemy,
            _ => null,
        };

    /// <summary>A new list of the asset's own items: clone one before changing it.</summary>
    public List<BaseItem> GetRewards(bool includeFirstReward, DifficultyType difficulty) =>
        includeFirstReward ? [.. Rewards, .. GetRewardsFirst(difficulty)] : [.. Rewards];

    public List<QuestItemData> GetQuestDefinitions(DifficultyType difficulty) =>
        difficulty == DifficultyType.Challenge ? ChallengeQuests : Quests;

    /// <summary>The stars of one battle, as new quests whose progress is never saved.</summary>
    public List<BaseQuest> GetQuests(bool canInit, DifficultyType difficulty) =>
        GetQuestDefinitions(difficulty)
            .ConvertAll(definition =>
            {
                var quest = DataUtils.CreateQuest();
                quest.SetData(new QuestItem { CanShowLog = false, Id = definition.Id }, definition);
                if (canInit)
                    quest.Init();
                return quest;
            });

    List<BaseItem> GetRewardsFirst(DifficultyType difficulty) =>
        difficulty switch
        {
            DifficultyType.Normal => RewardsFirst,
            DifficultyType.Nightmare => RewardsFirstNightmare,
            DifficultyType.Challenge => RewardsFirstChallenge,
            _ => [],
        };
}
