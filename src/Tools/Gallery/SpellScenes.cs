/*
 * Sets up a campaign battle, lets two equal squads meet and casts one book at the centre of the
 * field. Cast runs the whole scene and returns with the game halted at the moment to be pictured,
 * so the caller has only to take the picture. Deploy places the squads, and FinestMoment says how
 * long to wait after the spell.
 */
using Bannerkeep.Tools.Sim;

namespace Bannerkeep.Tools.Gallery;

/// <summary>Casts a magic book into a real skirmish, and stops at the spell's finest moment.</summary>
public static class SpellScenes
{
    const int Stage = 3;

    /// <summary>The opening sweep and the introduction are over by then.</summary>
    const float OpeningSeconds = 7;
    const float FrontLine = 3;
    const float MarchSeconds = 0.5f;
    const float MinePatience = 3;

    /// <summary>
    /// The order is the formation: the first half stands in front, the second half behind. Deploy
    /// centres each rank on its second unit, which fits ranks of three.
    /// </summary>
    static readonly UnitType[] Squad =
    [
        UnitType.SwordMan,
        UnitType.Warrior,
        UnitType.SwordMan,
        UnitType.Archer,
        UnitType.Mage,
        UnitType.Archer,
    ];

    /// <summary>
    /// Leaves out negative values of the enum, which stand for no book that could be cast.
    /// </summary>
    public static IEnumerable<MagicBookType> Books => Enum.GetValues<MagicBookType>().Where(book => book >= 0);

    public static void Cast(HeadlessGame game, MagicBookType book)
    {
        var simulation = new Simulation(game);
        var battle = simulation.Enter(new BattlePlan(GameMode.Campaign, Stage));
        simulation.Play(battle, player: null, OpeningSeconds);
        CameraController.Instance.Move(Vector3.Zero, 0, ignoreTween: true);

        if (book == MagicBookType.Mine)
        {
            // A mine waits for someone to step on it, so it is laid first.
            battle.Magicbook.ImplementMagicBook(TeamType.Ally, book, Vector3.Zero);
            game.Wait(MinePatience);
            Deploy(battle);
            // Ends when the mine is missing or disposed, which marks its going off, with
            // MinePatience as the limit. The wait for the finest moment then counts from there and
            // not from the laying.
            game.WaitUntil(
                () => game.World.Root.Find<MagicBookMineBullet>() is not { IsDisposed: false },
                MinePatience
            );
        }
        else
        {
            Deploy(battle);
            game.Wait(MarchSeconds);
            battle.Magicbook.ImplementMagicBook(TeamType.Ally, book, Vector3.Zero);
        }
        game.Wait(FinestMoment(book));
    }

    static void Deploy(BattleController battle)
    {
        foreach (var team in new[] { battle.TeamAlly, battle.TeamEnemy })
        {
            foreach (var (index, kind) in Squad.Index())
            {
                // Index 4 gives rank 1 and file 1, so that unit stands at x 6 or -6, on its own
                // castle's side, and at z 0.
                var (rank, file) = Math.DivRem(index, Squad.Length / 2);
                team.SpawnUnit(
                    kind,
                    new Vector3(MathF.Sign(team.CastlePosition.X) * FrontLine * (1 + rank), 0, (file - 1) * FrontLine)
                );
            }
            team.SetBehaviour(BehaviourType.Attack);
        }
        battle.CancelMoveCameraAttack();
    }

    /// <summary>
    /// Seconds from the cast, or for the mine from its end. A new book falls to 1.55 until it gets
    /// a case of its own.
    /// </summary>
    static float FinestMoment(MagicBookType book) =>
        book switch
        {
            MagicBookType.FireArrow => 1.9f,
            MagicBookType.Healing or MagicBookType.Frozen => 0.9f,
            MagicBookType.Mine => 0.17f,
            MagicBookType.Teleport => 0.48f,
            MagicBookType.GodGiant => 1.9f,
            _ => 1.55f,
        };
}
