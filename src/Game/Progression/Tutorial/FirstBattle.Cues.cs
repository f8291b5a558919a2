/*
 * Prepares the battlefield before each lesson of the first battle. LeadUpTo picks the routine for
 * a step, and TutorialController runs it to its end before it shows the step. A wait made with
 * Within ends when its condition holds or its time is up, so the lines after it must work in both
 * cases. PlayOut answers the same steps once the player has completed them.
 */
namespace Bannerkeep.Game.Progression.Tutorial;

// What leads up to each step. The player is free to meddle meanwhile, so every wait has a time-out, but for the
// books' own lesson, which waits for the player to open them.
sealed partial class FirstBattle
{
    const float RecruitTimeOut = 10;
    const float CameraTimeOut = 3;
    const float CameraTolerance = 1;
    const float CameraSeconds = 1;
    const float QuickCameraSeconds = 0.5f;
    const float ChargeSeconds = 1;
    const float ClashTimeOut = 10;
    const float LosingRatio = 0.6f;
    const float SiegeTimeOut = 15;
    const float ScratchedCastle = 0.9f;
    const float SiegeCameraSetback = 5;
    const float VolleyTimeOut = 2;
    const float WinningRatio = 1.5f;
    const float RallySeconds = 2;

    float StrengthRatio => ally.Strength / enemy.Strength;

    /// <summary>Null for a step that is not of this battle.</summary>
    public IEnumerator<Wait>? LeadUpTo(TutorialStepType step) =>
        step switch
        {
            TutorialStepType.SpawnSwordMan => AwaitStaging(),
            TutorialStepType.MoveToEnemy => AwaitRecruit(),
            TutorialStepType.Attack => ShowEnemyCharge(),
            TutorialStepType.Evade => AwaitLosingClash(),
            TutorialStepType.ClickPanelItem => AwaitSiege(),
            TutorialStepType.UseMagicBookFire => LayOutBook(),
            TutorialStepType.CounterAttack => SendReinforcements(),
            _ => null,
        };

    static Wait CameraAt(TeamManager side) =>
        Within(CameraTimeOut, () => View.IsValidPosition(side.MoveCameraSpawnPosition, CameraTolerance));

    /// <summary>
    /// A setback shifts the target towards smaller X: by 5 for the siege and 9.5 for the retreat.
    /// </summary>
    void LookHome(float seconds, float setback = 0)
    {
        battle.CancelMoveCameraAttack();
        View.Move(ally.MoveCameraSpawnPosition - setback * Vector3.UnitX, seconds);
    }

    IEnumerator<Wait> AwaitStaging()
    {
        // Staging musters both armies, then allows at most 15 seconds for the last warrior to take
        // his post and the battle to open.
        yield return Wait.For(staging);
        LookHome(CameraSeconds);
        yield return CameraAt(ally);
    }

    IEnumerator<Wait> AwaitRecruit()
    {
        // A snapshot of the troops already there. Without it, a swordsman from the staging who
        // stands at his post could pass for the new recruit and end the wait early.
        var veterans = ally.Troops.ToHashSet();
        yield return Within(RecruitTimeOut, () => ally.Troops.Any(IsRecruitAtPost));
        ally.SetBehaviour(BehaviourType.Defense);

        bool IsRecruitAtPost(DynamicUnit unit) =>
            unit.UnitType == UnitType.SwordMan && !veterans.Contains(unit) && IsAtPost(unit);
    }

    IEnumerator<Wait> ShowEnemyCharge()
    {
        // The last line gives panning back, so an early exit added in between must do so too.
        View.SetCanPan(false);
        yield return CameraAt(enemy);
        enemy.SetBehaviour(BehaviourType.Attack);
        yield return Wait.Seconds(ChargeSeconds);

        LookHome(CameraSeconds);
        yield return CameraAt(ally);
        View.SetCanPan(true);
    }

    IEnumerator<Wait> AwaitLosingClash()
    {
        // With 50 strength against 100 the ratio is 0.5, below 0.6, and the clash counts as being
        // lost.
        yield return Within(ClashTimeOut, () => StrengthRatio < LosingRatio);
    }

    IEnumerator<Wait> AwaitSiege()
    {
        // Health is compared as a fraction: the wait ends once a tenth of it is gone.
        yield return Within(SiegeTimeOut, () => ally.CastleHealthPercent <= ScratchedCastle);
        LookHome(QuickCameraSeconds, SiegeCameraSetback);
        battle.Magicbook.SetActiveContent(false);
    }

    // The book may have been spent or cast already, in this attempt or an earlier one.
    IEnumerator<Wait> LayOutBook()
    {
        const MagicBookType Book = MagicBookType.FireArrow;
        var books = battle.Magicbook;
        yield return Wait.Until(() => books.IsShowPanel);
        // A new book is given if this one is not ready or its quantity is 0 or less. Null data
        // does not match the pattern, so by itself it brings no book.
        if (!books.IsReady(Book) || books.GetData(Book) is { Quantity: <= 0 })
        {
            DataUtils.AddData(new BaseItem((int)Book, 1, ItemType.MagicBook), AnalyticsConstants.tutorial);
            books.Panel.ItemOf(Book)?.UpdateCooldown(0);
            books.ReloadData();
        }

        LookHome(CameraSeconds);
    }

    IEnumerator<Wait> SendReinforcements()
    {
        // The two limits differ on purpose of the check: 120 strength against 100 gives 1.2, which
        // ends this wait but is still under 1.5, so a rank of six warriors comes.
        yield return Within(VolleyTimeOut, () => StrengthRatio > 1);
        if (StrengthRatio < WinningRatio)
            yield return Wait.For(Run(SpawnRank(UnitType.Warrior)));
        yield return Wait.Seconds(RallySeconds);
    }
}
