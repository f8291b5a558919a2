/*
 * Prepares one side for battle. Init stores the stage settings first, since the default unit data,
 * castle position and facing depend on them, then fills the unit table and raises the castle.
 * Buttons, starting troops and mines come after, because they look up that table or castle.
 * Starting troops go through the same order queue as the buttons.
 */
namespace Bannerkeep.Game.Gameplay.Battle.Teams;

public sealed partial class TeamManager
{
    /// <summary>Raises the castle and the mines, orders the starting troops and sets up the order buttons.</summary>
    public void Init(
        StageItem side,
        TeamType team,
        List<CalculateUnitData> roster,
        bool isTestBattle,
        bool canSpawnWhenNotEnough
    )
    {
        // Subscribed before anything is raised, so that the units spawned below count towards
        // Strength.
        BattleEventManager.OnSpawnUnit += UpdateStrength;
        BattleEventManager.OnUnitLeave += HandleOnUnitLeave;
        BattleEventManager.OnUnitTakeDamage += HandleOnUnitTakeDamage;

        var start = BattleStartData.Instance;
        (stageData, TeamType) = (side, team);
        canSpawnWhenNotEnoughMeat = canSpawnWhenNotEnough;
        isDefenseMode = start.IsDefenseMode && team == TeamType.Enemy;
        PopulationLimit = side.PopulationLimit;
        NumberArcherDefenseLimit = side.NumberArcherDefenseLimit;
        BonusStats += side.GetBonusStats(start.DifficultyType);

        SetUnitData(roster);
        var castle = Castle = Raise<CastleTower>(GetData(UnitType.Castle), CastlePosition);
        SetUpOrderButtons(isTestBattle);
        IsFullSkin = WearsFullSet();

        // These orders cost 0, so they are accepted before Meat is set, but they still queue one
        // by one for population room and the 0.1 second spawn time.
        if (!isTestBattle)
            foreach (var type in side.UnitDefault)
                DoOrderSpawn(
                    type,
                    type.IsLeader(),
                    isIgnoreTime: true,
                    isIgnoreCost: true,
                    size: GamePlayUtils.GetSize(type)
                );

        if (HasCastle)
            RaiseMines();
        // Only the difference is passed: a stage value of 1500 against a maximum of 1000 passes
        // 500.
        if (HasCastle && team == TeamType.Enemy && side.HpCastle > 0)
            castle.AddHealth(side.HpCastle - castle.MaxHealth);
        Meat = side.Meat;
    }

    /// <summary>Replaces the side's data of each listed kind. A kind that was never listed has its default data.</summary>
    public void SetUnitData(List<CalculateUnitData> roster)
    {
        // If the roster repeats a kind, its first entry wins.
        foreach (var data in roster.DistinctBy(data => data.UnitType))
            units[data.UnitType] = data;
        foreach (var type in DataUtils.EnumToList<UnitType>(true).Where(type => !units.ContainsKey(type)))
            units[type] = new CalculateUnitData(type, TeamType);

        // Needs the table complete. The wall archer takes the Archer's template and the castle's
        // level over whatever the roster gave, so its stats are recalculated last.
        var wallArcher = GetData(UnitType.ArcherDefense);
        wallArcher.TemplateName = GetData(UnitType.Archer).TemplateName;
        wallArcher.SetLevel(GetData(UnitType.Castle).Level);
        wallArcher.CalculateStats(resetCache: true);
    }

    void SetUpOrderButtons(bool isTestBattle)
    {
        // HasCastle is true only once the castle has been raised, so Init must do that first.
        var takesOrders = isTestBattle || (TeamType == TeamType.Ally && HasCastle);
        foreach (var button in orderItems)
        {
            var (type, data) = (button.UnitType, GetData(button.UnitType));
            var isOffered =
                takesOrders && data.IsUnlocked && type != UnitType.Castle && !stageData.TroopsLock.Contains(type);
            button.SetActive(isOffered);
            if (isOffered)
                button.SetData(data, HandleDoOrderSpawn, HandleDoCancelOrderSpawn);
        }
    }

    /// <summary>
    /// The hunter's skin is the yardstick: it must not be the default, and the other kinds must
    /// share its index. With the hunter at 2, one kind at 3 makes this false.
    /// </summary>
    bool WearsFullSet()
    {
        var hunterSkin = GetData(UnitType.Hunter).SkinType;
        return hunterSkin != GamePlayUtils.GetSkinDefault(UnitType.Hunter)
            && ConfigConstants
                .UnitDefaults.Where(type => type != UnitType.Castle || TeamType == TeamType.Ally)
                .All(type => GetData(type).SkinType.GetIndexSkin() == hunterSkin.GetIndexSkin());
    }

    void RaiseMines()
    {
        var mine = new CalculateUnitData(CalculateUnitData.Unowned(stageData.MineNameType, TeamType), TeamType);
        foreach (var position in stageData.CalculateMinePosition())
            Raise<FoodMine>(mine, position);
    }

    /// <summary>
    /// Castle is read before Init assigns it, so on a first Init the castle itself is given null
    /// and the mines are given the castle.
    /// </summary>
    T Raise<T>(CalculateUnitData building, Vector3 position)
        where T : IUnit =>
        UnitManager.Instance.SpawnAndInit<T>(
            building,
            TeamType,
            Castle,
            BehaviourType.Defense,
            isArcherDefense: false,
            isUnitDefense: false,
            isLeader: false,
            position,
            Rotations.Facing(Forward)
        );
}
