/*
 * Binds saved progress to quest definitions, and switches the resulting quests' listeners on and
 * off.
 */
namespace Bannerkeep.Game.Progression.Quests;

/// <summary>A list of live quests.</summary>
public interface IQuests
{
    List<BaseQuest> Quests { get; }

    void Init(List<QuestItem> progress, List<QuestItemData> definitions);

    void RegisterEvents();

    void RemoveEvents();
}
