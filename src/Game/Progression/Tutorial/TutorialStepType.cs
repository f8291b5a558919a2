namespace Bannerkeep.Game.Progression.Tutorial;

/// <summary>A step of the tutorial. The player's progress is saved as one of these.</summary>
public enum TutorialStepType
{
    None = -1,
    SpawnSwordMan = 0,
    MoveToEnemy = 1,
    Attack = 2,
    Evade = 3,
    ClickPanelItem = 4,
    UseMagicBookFire = 5,
    CounterAttack = 6,
    ClickArcher = 7,
    ClickLevelUp = 8,
    ClickConfirmLevelUp = 9,
    ClickSecondsSkill = 10,
    ClickTrain = 11,
    ClickBack = 12,
    ClickHomeBattle = 13,
    NightmareMode = 14,
    ClickBattle = 15,
    SpawnArcher = 16,
    ClickAttack = 17,
    ClickShop = 18,
    ClickOpenRune = 19,
    ClickBack1 = 20,
    ClickArcher2 = 21,
    ClickEquip = 22,
    Last = 23,
}
