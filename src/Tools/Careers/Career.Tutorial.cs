/*
 * Plays the tutorial from its first step to its last, handing each of its battles to the career's
 * own fighter. Play calls it before the campaign, and its battles are recorded like the others.
 */
using Bannerkeep.Tools.Drive;
using Bannerkeep.Tools.Sim;

namespace Bannerkeep.Tools.Careers;

public sealed partial class Career
{
    /// <summary>The step after which each of the tutorial's battles is left to the player.</summary>
    static readonly TutorialStepType[] LastLessons = [TutorialStepType.CounterAttack, TutorialStepType.ClickAttack];

    void FollowTutorial()
    {
        var driver = new Driver(game, TextWriter.Null);
        foreach (var lesson in LastLessons)
        {
            driver.Follow(lesson);
            driver.Tap("buttonHighlight");

            // Taken before the simulation runs, so that the record shows what the player brought
            // to the battle.
            var (battle, stage, loadout) = (
                BattleController.Instance,
                BattleStartData.Instance.MapId,
                Loadout.OfSave()
            );
            var report = new Simulation(game).Play(battle, FighterIn(battle), Simulation.HalfAnHour);
            Record(new CareerBattle(stage, DifficultyType.Normal, loadout, report));
        }

        driver.Follow(TutorialStepType.Last);
        hands.ReturnToCamp();
        IsTutorialDone = Save.CommonUserData.TutorialCompleted;
    }
}
