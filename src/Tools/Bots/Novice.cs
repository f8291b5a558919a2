namespace Bannerkeep.Tools.Bots;

/// <summary>Fights as a person in the first hour does: taps the troop cards in turn, keeps a few hunters as the camp's guide
/// says, presses Attack once a handful stands at the gate and casts whatever book is ready when a fight comes into view.</summary>
/// <remarks>It weighs no odds and never falls back while any of its army stands, and in a defence it only holds the gate.</remarks>
public sealed class Novice(BattleController battle) : IBattlePlayer
{
    /// <summary>Slower than the bot, since a person reads the field before each tap.</summary>
    const float ReactionSeconds = 1;

    /// <summary>Fighters that make an army worth sending.</summary>
    const int Handful = 6;
    const int HuntersEnough = 4;
    const int LongestQueue = 3;
    const float SecondsBetweenBooks = 8;

    readonly TeamManager home = battle.TeamAlly;
    readonly TeamManager foe = battle.TeamEnemy;
    float nextThought;
    float nextBook;
    int nextCard;

    public void Update()
    {
        if (Time.Now < nextThought || !battle.TakesInput || battle.IsEnded)
            return;

        nextThought = Time.Now + ReactionSeconds;
        Train();
        Command();
        CastBook();
    }

    /// <summary>The cards from left to right, starting after the last one pressed, past any it cannot pay for.</summary>
    void Train()
    {
        var cards = home.OrderItems.Where(card => card.Active && card.UnitType.IsCanTargetSkill()).ToList();
        if (
            cards.Count == 0
            || !home.CheckPopulationCanSpawn
            || cards.Sum(card => home.GetOrderCount(card.UnitType)) >= LongestQueue
        )
            return;

        for (var offset = 0; offset < cards.Count; offset++)
        {
            var index = (nextCard + offset) % cards.Count;
            var card = cards[index];
            if (card.Cost > home.Meat || (card.UnitType == UnitType.Hunter && HunterCount >= HuntersEnough))
                continue;

            card.Press();
            nextCard = index + 1;
            return;
        }
    }

    void Command()
    {
        var army = Fighters(home).Count();
        var isSending = home.BehaviourType == BehaviourType.Attack ? army > 0 : army >= Handful;
        var command =
            isSending && !BattleStartData.Instance.IsDefenseMode ? BehaviourType.Attack : BehaviourType.Defense;
        if (command == home.BehaviourType)
            return;

        battle.OnClickBehaviour(command);
        if (command == BehaviourType.Defense)
            battle.OnClickMoveCamera(right: false);
    }

    /// <summary>A book lands in the middle of the view, wherever the fight in it is.</summary>
    void CastBook()
    {
        var panel = battle.Magicbook.Panel;
        if (Time.Now < nextBook || !panel.Active || battle.NumberUseMagicbookRemain <= 0 || !IsFightInView)
            return;
        if (
            panel.Items.FirstOrDefault(item =>
                item.Active && item.IsReady && item.Data.MagicBookType != MagicBookType.Teleport
            )
            is not { } book
        )
            return;

        if (!panel.IsOpen)
            panel.PressOpenClose();
        else
        {
            book.Press();
            nextBook = Time.Now + SecondsBetweenBooks;
        }
    }

    bool IsFightInView =>
        Fighters(foe)
            .Any(unit =>
                unit.StateType == StateType.Attack && CameraController.Instance.IsVisibleInCamera(unit.Position)
            );

    int HunterCount => home.GetUnitCount(UnitType.Hunter) + home.GetOrderCount(UnitType.Hunter);

    static IEnumerable<DynamicUnit> Fighters(TeamManager team) =>
        team.Troops.Where(unit => unit.UnitType != UnitType.Hunter);
}
