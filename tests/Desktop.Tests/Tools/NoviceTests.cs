/*
 * Lets the novice bot fight real battles and checks its habits: how it trains, when it attacks and
 * when it casts books. Watch sets up a game and a battle and hands the simulation a Watcher, which
 * stands in the player's place, passes each update on to the novice and compares the battle before
 * and after. The tests then read only what the Watcher has gathered.
 */
using Bannerkeep.Tools.Bots;
using Bannerkeep.Tools.Sim;

namespace Bannerkeep.Desktop.Tests.Tools;

public sealed class NoviceTests
{
    const int Handful = 6;
    const int HuntersEnough = 4;
    const float Seconds = 150;
    const int FirstDefence = 6;

    [Theory]
    [InlineData(2, true)]
    [InlineData(FirstDefence, false)]
    public void A_novice_trains_by_turns_and_sends_a_handful_unless_it_holds_a_defence(int stage, bool sends)
    {
        var watch = Watch(new BattlePlan(GameMode.Campaign, stage));

        // A null army means that no attack was ever ordered, which is what the defence stage
        // expects.
        Assert.Equal(sends, watch.ArmyWhenSent is not null);
        if (sends)
            Assert.InRange(watch.ArmyWhenSent ?? 0, Handful, int.MaxValue);
        // The lower bound matters too: a novice that trained no hunters at all would otherwise
        // pass.
        Assert.InRange(watch.MostHunters, 1, HuntersEnough);
        Assert.True(watch.KindsTrained.Count >= 2, string.Join(", ", watch.KindsTrained));
    }

    [Fact]
    public void A_novice_casts_the_books_it_has_once_a_fight_is_in_view()
    {
        var start = new BattlePlan(GameMode.Campaign, Stage: 4);
        // Leaves the loadout a single type of book, with the rest of the maximum unchanged.
        var books = Loadout.Maximum.Books.FindAll(book => book.Type == MagicBookType.FireArrow);
        var loadout = Loadout.Maximum with { Books = books };

        var watch = Watch(start with { Loadout = loadout });

        Assert.True(watch.BooksCast > 0);
        Assert.True(watch.FoughtInViewBeforeFirstBook);
    }

    static Watcher Watch(BattlePlan plan)
    {
        using var folder = new ScratchFolder();
        using var game = new HeadlessGame(new LaunchSettings(folder.Path) { Server = "none" }, seed: 1);
        var simulation = new Simulation(game);
        var battle = simulation.Enter(plan);
        var watch = new Watcher(battle);
        simulation.Play(battle, watch, Seconds);
        Assert.Equal(0, game.Exceptions);
        return watch;
    }

    /// <summary>Lets a novice play, and notes after each step what it has done.</summary>
    sealed class Watcher(BattleController battle) : IBattlePlayer
    {
        readonly Novice novice = new(battle);
        readonly TeamManager home = battle.TeamAlly;
        readonly TeamManager foe = battle.TeamEnemy;
        /// <summary>
        /// Minus one means not yet read; the first update fills it in, before the novice has had a
        /// chance to cast.
        /// </summary>
        int booksLeft = -1;

        public int? ArmyWhenSent { get; private set; }
        public int MostHunters { get; private set; }
        public HashSet<UnitType> KindsTrained { get; } = [];
        public int BooksCast { get; private set; }
        public bool FoughtInViewBeforeFirstBook { get; private set; } = true;

        public void Update()
        {
            // These must be taken before the novice moves, since its update may change the team's
            // behaviour or use up a book.
            var (wasAttacking, fighters) = (home.BehaviourType == BehaviourType.Attack, Fighters(home).Count());
            booksLeft = booksLeft < 0 ? battle.NumberUseMagicbookRemain : booksLeft;
            var isFightInView = Fighters(foe)
                .Any(unit =>
                    unit.StateType == StateType.Attack && CameraController.Instance.IsVisibleInCamera(unit.Position)
                );

            novice.Update();

            // Counts only the step on which the team turns to attack, and keeps the army of the
            // first such step.
            if (!wasAttacking && home.BehaviourType == BehaviourType.Attack)
                ArmyWhenSent ??= fighters;
            // Hunters on order count as well, so that the limit also holds for those still in
            // training.
            MostHunters = Math.Max(
                MostHunters,
                home.GetUnitCount(UnitType.Hunter) + home.GetOrderCount(UnitType.Hunter)
            );
            foreach (var card in home.OrderItems)
                if (home.GetOrderCount(card.UnitType) > 0 && card.UnitType != UnitType.Hunter)
                    KindsTrained.Add(card.UnitType);
            if (battle.NumberUseMagicbookRemain < booksLeft)
            {
                // Only the first cast is judged, so this must come before the count is raised. If
                // 3 books become 2 with no fight in view, the flag turns false and stays so. With
                // no cast it keeps its initial true, which is why the test also asks for BooksCast
                // above zero.
                FoughtInViewBeforeFirstBook &= BooksCast > 0 || isFightInView;
                BooksCast += booksLeft - battle.NumberUseMagicbookRemain;
                booksLeft = battle.NumberUseMagicbookRemain;
            }
        }

        static IEnumerable<DynamicUnit> Fighters(TeamManager team) =>
            team.Troops.Where(unit => unit.UnitType != UnitType.Hunter);
    }
}
