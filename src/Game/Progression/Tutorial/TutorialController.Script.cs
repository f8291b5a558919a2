namespace Bannerkeep.Game.Progression.Tutorial;

// What each step waits for and prepares before it is shown. Every wait comes to an end without the player's help.
public sealed partial class TutorialController
{
    const float ArcherCameraSeconds = 1;
    const float MusterSeconds = 20;
    const float BattleButtonDelay = 1;
    const float ShopButtonDelay = 0.5f;
    const float EquipButtonDelay = 0.2f;
    const float ArcherButtonDelay = 0.1f;

    IEnumerator<Wait> IECondition(TutorialStepData step) =>
        step.SceneName == SceneNameConstants.BattleScene ? BattleCondition(step) : HomeCondition(step);

    IEnumerator<Wait> BattleCondition(TutorialStepData step)
    {
        var battle = BattleController.Instance;
        if (step.StepType <= TutorialStepType.CounterAttack && !FirstBattle.IsValidInstance)
            battle.Node.Add(new FirstBattle(battle, isStaged: step.StepType == TutorialStepType.SpawnSwordMan));

        return step.StepType switch
        {
            TutorialStepType.SpawnArcher => AwaitOpening(battle),
            TutorialStepType.ClickAttack => AwaitMuster(),
            _ => FirstBattle.InstanceOrNull?.LeadUpTo(step.StepType) ?? ReportNoScript(),
        };
    }

    static IEnumerator<Wait> ReportNoScript()
    {
        Log.Error("[Tutorial] Not implement");
        yield break;
    }

    static IEnumerator<Wait> AwaitOpening(BattleController battle)
    {
        yield return Wait.Until(() => battle.HasOpened);
        CameraController.Instance.Move(battle.TeamAlly.MoveCameraSpawnPosition, ArcherCameraSeconds);
        yield return Wait.Seconds(ArcherCameraSeconds);
    }

    static IEnumerator<Wait> AwaitMuster()
    {
        yield return Wait.Seconds(MusterSeconds);
    }

    static IEnumerator<Wait> HomeCondition(TutorialStepData step)
    {
        switch (step.StepType)
        {
            case TutorialStepType.ClickArcher:
                // The camp brings the Archer to life only as it lays out its heroes, so that comes first.
                yield return Wait.Until(() => Save.UnitUserData.GetUnit(UnitType.Archer).IsUnlocked);
                yield return Wait.Until(() => HomeUnitController.InstanceOrNull is { TimeEffectRemain: 0 });
                Screens.Close(immediate: true);
                yield return Wait.Seconds(ArcherButtonDelay);
                break;
            case TutorialStepType.ClickHomeBattle:
                yield return Wait.Seconds(BattleButtonDelay);
                break;
            case TutorialStepType.ClickBattle:
                Provide(SceneUtils.GetEnergy(GameMode.Campaign));
                break;
            case TutorialStepType.ClickShop:
                Provide(new BaseItem(0, 1, ItemType.RuneChestKey));
                yield return Wait.Seconds(ShopButtonDelay);
                break;
            case TutorialStepType.ClickBack1:
                // The chest opens inside the shop and then shows its runes in a popup: the way out comes after both.
                yield return Wait.Until(() => Screens.Top?.Find<ChestCeremony>() is not { IsPlaying: true });
                break;
            case TutorialStepType.ClickEquip:
                yield return Wait.Seconds(EquipButtonDelay);
                break;
        }
    }

    /// <summary>Gives the player what a step is about to make them spend, if they lack it.</summary>
    static void Provide(BaseItem cost)
    {
        if (!Save.CurrencyUserData.CheckEnoughCurrency(cost))
            DataUtils.AddData(cost, AnalyticsConstants.tutorial, canSave: false);
    }
}
