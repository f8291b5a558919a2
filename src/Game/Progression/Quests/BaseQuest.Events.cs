/*
 * Starts and stops a quest's counting. RegisterEvent picks the event that suits the quest type and
 * stores the action that undoes the subscription, and RemoveEvents runs it. Types without an arm
 * of their own go on to ListenToBattle, which may find nothing to watch. Simple handlers add one
 * per event, while the others recount from the save data.
 */
using static Bannerkeep.Game.Progression.Quests.QuestTargetType;

namespace Bannerkeep.Game.Progression.Quests;

public partial class BaseQuest
{
    /// <summary>
    /// Null while nothing is subscribed.
    /// </summary>
    Action? stopListening;

    /// <summary>Starts to count, unless the quest is complete already.</summary>
    public void RegisterEvent()
    {
        // Dropping the old subscription first makes repeated calls harmless; two live ones would
        // count each event twice.
        RemoveEvents();
        if (!IsComplete)
            stopListening = Listen();
    }

    public void RemoveEvents()
    {
        stopListening?.Invoke();
        // Cleared so that a second call does nothing.
        stopListening = null;
    }

    static Action Listen(EventID id, EventCallback handler)
    {
        EventDispatcher.Instance.RegisterListener(id, handler);
        // Captures the same id and handler, so the removal matches the registration.
        return () => EventDispatcher.Instance.RemoveListener(id, handler);
    }

    /// <returns>What undoes the subscription, if the quest has anything to listen to.</returns>
    Action? Listen() =>
        QuestTargetType switch
        {
            EquipRune when IsAbout(ParseDataConstants.rune_equip_star) => Listen(EventID.RuneEquip, HandleRuneEquip),
            UpgradeUnitLevel => Listen(EventID.UnitLevelUp, HandleUnitLevelUp),
            WatchAds => Listen(EventID.AdsShowComplete, CountOne),
            ComposeRune => Listen(EventID.RuneCompose, CountOne),
            OpenRuneChest => Listen(EventID.AddRune, CountOne),
            OpenMagicBookChest => Listen(EventID.AddMagicBook, CountOne),
            OpenSkinChest => Listen(EventID.AddSkin, CountOne),
            BuyMagicBook => Listen(EventID.BuyMagicBook, CountOne),
            CompleteAllQuestDaily => ListenToDailyQuests(),
            _ => ListenToBattle(),
        };

    Action ListenToDailyQuests()
    {
        // Held in a local so that the handler is later removed from the same object it was added
        // to.
        var daily = QuestManager.Instance.DailyQuests;
        daily.OnComplete += HandleOnCompleteDailyQuest;
        return () => daily.OnComplete -= HandleOnCompleteDailyQuest;
    }

    void CountOne(SceneObject sender, object? argument) => Count++;

    /// <summary>
    /// Recounts the heroes instead of adding one, since a hero already past the target can level up
    /// again.
    /// </summary>
    void HandleUnitLevelUp(SceneObject sender, object? argument) => Reach(CountSoFar());

    void HandleRuneEquip(SceneObject sender, object? argument)
    {
        // Runes below the wanted star level cannot raise the count, so they are skipped. Only the
        // hero who received the rune is recounted.
        if (argument is RuneItem rune && rune.Star >= Target)
            Reach(CountFineRunes(Save.UnitUserData.GetUnit(rune.UnitType)));
    }

    // Counted afresh, since one quest can announce itself many times. This one's own announcement would never end.
    void HandleOnCompleteDailyQuest(BaseQuest quest)
    {
        if (quest.QuestTargetType != CompleteAllQuestDaily)
            Reach(CountSoFar());
    }
}
