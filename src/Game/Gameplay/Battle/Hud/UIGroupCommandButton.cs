/*
 * Passes a pressed command to the team and lights the button of the command in force. A press goes
 * from the button to HandleOnClick and on to TeamManager.SetBehaviour; the highlight is redrawn
 * when OnBehaviorChange arrives. Init must come first, as it sets the team the rest depends on.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Gameplay.Battle.Hud;

/// <summary>The buttons that command the whole army.</summary>
public sealed class UIGroupCommandButton : Widget
{
    readonly List<UICommandButton> buttons =
    [
        new(BehaviourType.Evade, Palette.Green, "retreat", BattleTexts.Evade, size: 80),
        new(BehaviourType.Defense, Palette.Blue, "shield", BattleTexts.Defense, size: 80),
        new(BehaviourType.Attack, Palette.Red, "swords", BattleTexts.Attack, size: 104),
    ];

    TeamType teamType;
    bool isTestBattle;

    public UIGroupCommandButton() => AddChild(Row().Gapped(20).With(buttons));

    /// <summary>
    /// Looked up on each use, so it follows teamType. It may be null, and callers then do nothing.
    /// </summary>
    TeamManager? Team => BattleController.Instance.GetTeamManager(teamType);

    public void Init(TeamType team, bool isTest)
    {
        (teamType, isTestBattle) = (team, isTest);
        buttons.ForEach(button => button.SetData(HandleOnClick));
        RefreshUI();
        BattleEventManager.OnBehaviorChange += HandleOnBehaviorChange;

        // There is nowhere to hide without a castle.
        SetActive(BehaviourType.Evade, Team is { HasCastle: true });
    }

    public void RefreshUI()
    {
        if (Team is { } team)
            buttons.ForEach(button => button.RefreshUI(team.BehaviourType));
    }

    /// <summary>
    /// A behaviour without a button is ignored, here and in OnClickBehaviour.
    /// </summary>
    public void SetActive(BehaviourType type, bool isShown) => ButtonOf(type)?.SetActive(isShown);

    public void OnClickBehaviour(BehaviourType type) => ButtonOf(type)?.Press();

    protected override void OnDisable() => BattleEventManager.OnBehaviorChange -= HandleOnBehaviorChange;

    UICommandButton? ButtonOf(BehaviourType type) => buttons.Find(button => button.BehaviourType == type);

    void HandleOnClick(BehaviourType type)
    {
        var battle = BattleController.Instance;
        if (battle.IsEnded)
            return;

        Team?.SetBehaviour(type);
        // In a test battle one press gives the same command to both armies.
        if (isTestBattle)
            battle.GetTeamManager(teamType.IsReverse())?.SetBehaviour(type);
    }

    /// <summary>
    /// The arguments are not needed: RefreshUI reads this team's own behaviour, so a change on the
    /// other side just redraws the same ring.
    /// </summary>
    void HandleOnBehaviorChange(BehaviourType type, TeamType team) => RefreshUI();
}
