/*
 * Holds two lists of quests and can rebuild them from text tables. ReadQuestFromText hands each
 * table to ReadQuest, which makes one quest from each row, and ReadReward turns the row's reward
 * cell into its single item. Parse errors are not caught here, so they reach whoever started the
 * import.
 */
namespace Bannerkeep.Game.Data.Config.Progress;

/// <summary>The daily quests and the achievements.</summary>
public sealed class QuestScriptableObject
{
    public List<QuestItemData> DailyQuests { get; set; } = [];
    public List<QuestItemData> AchievementsQuest { get; set; } = [];

    /// <summary>Authoring: replaces both lists with comma-separated tables. A cell that does not parse ends the import.</summary>
    public void ReadQuestFromText(string textDailyQuests, string textAdventureQuests)
    {
        DailyQuests = ReadQuest(textDailyQuests);
        AchievementsQuest = ReadQuest(textAdventureQuests);
    }

    /// <summary>
    /// The list is built whole before it is returned, so a bad row gives an exception and not a
    /// partial list.
    /// </summary>
    public static List<QuestItemData> ReadQuest(string table) =>
        [
            .. CSVReader
                .Read(table)
                .Select(row => new QuestItemData
                {
                    Id = int.Parse(row[ParseDataConstants.id]),
                    QuestTargetType = (QuestTargetType)int.Parse(row[ParseDataConstants.type]),
                    QuestTargetData = new(
                        row[ParseDataConstants.name],
                        float.Parse(row[ParseDataConstants.value]),
                        bool.Parse(row[ParseDataConstants.percent])
                    ),
                    Count = int.Parse(row[ParseDataConstants.count]),
                    Rewards = [ReadReward(row[ParseDataConstants.reward])],
                    RequireQuestComplete = int.Parse(row[ParseDataConstants.require_quest_complete]),
                }),
        ];

    /// <summary>
    /// A cell with the parts 5, 100 and 2 becomes item id 5, quantity 100, type 2. Parts after the
    /// third are ignored; fewer than three throw.
    /// </summary>
    static BaseItem ReadReward(string cell) =>
        cell.Split(ParseDataConstants.split_list) is [var id, var quantity, var type, ..]
            ? new(int.Parse(id), int.Parse(quantity), int.Parse(type))
            : throw new FormatException($"The reward '{cell}' is not id@quantity@type.");
}
