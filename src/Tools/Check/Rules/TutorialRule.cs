/*
 * Checks the tutorial's script against the step types, scenes and buttons it refers to, and the
 * first campaign stage against what the tutorial does there. The two halves are independent: each
 * runs if its own asset loads. CheckScript tests the steps one by one, then groups those that name
 * a button by scene and passes each group to CheckButtons, with the button names that
 * TaughtButtons finds in the built scene.
 */
namespace Bannerkeep.Tools.Check.Rules;

/// <summary>The tutorial has each of its steps once, their buttons on their screens, and a first battle that it can stage.</summary>
sealed class TutorialRule : IRule
{
    static readonly string[] Scenes = [.. ValueChecks.ConstantsOf(typeof(SceneNameConstants))];
    /// <summary>
    /// The units that both sides of the first battle must have; CheckFirstBattle adds a different
    /// boss for each side.
    /// </summary>
    static readonly UnitType[] Staged =
    [
        UnitType.Castle,
        UnitType.Hunter,
        UnitType.SwordMan,
        UnitType.Archer,
        UnitType.Warrior,
    ];

    public void Check(Inspection content)
    {
        if (content.Load<TutorialScriptableObject>(PathConstants.TutorialScriptableObject) is { } script)
            CheckScript(content, script);
        // The two zeros are difficulty and map, so this is the first map at the lowest difficulty
        // value.
        if (
            content.Load<StageScriptableObject>(PathConstants.StageScriptableObject(GameMode.Campaign, 0, 0)) is
            { } first
        )
            CheckFirstBattle(content, first);
    }

    static void CheckScript(Inspection content, TutorialScriptableObject script)
    {
        // Progress is saved as a step's type, so a type without a step would strand whoever saved it.
        var types = Enum.GetValues<TutorialStepType>().Except([TutorialStepType.None, TutorialStepType.Last]);
        content.RequireAll(types, script.Steps.Select(step => step.StepType), script, nameof(script.Steps));
        // The check before asks that no type is absent; this one asks that none comes twice.
        // Together they give one step for each type.
        content.RequireUnique(script.Steps, step => step.StepType, "step");
        foreach (var step in script.Steps)
        {
            content.Require(
                step.CanActive || step.StepType != TutorialStepType.ClickEquip,
                step,
                "only this step ends the tutorial, so it needs canActive"
            );
            content.RequireText(step.TutorialStepKey, content.Field(step, nameof(step.TutorialStepKey)));
            content.Require(
                Scenes.Contains(step.SceneName),
                content.Field(step, nameof(step.SceneName)),
                Spelling.Unknown("scene", step.SceneName, Scenes)
            );
            // An empty name is tested here for clicks alone. Steps of another action may leave it
            // empty, and the grouping below then passes over them.
            if (step.ActionType == TutorialActionType.Click)
                content.Require(step.ButtonName != "", step, "a step that waits for a click needs a buttonName");
        }

        // Grouping by scene means that a scene is built once for all of its steps. A scene name
        // that World does not find is skipped here, as the loop above already tests names against
        // Scenes.
        foreach (var steps in script.Steps.Where(step => step.ButtonName != "").GroupBy(step => step.SceneName))
            if (content.World.Scenes.Find(steps.Key) is { } scene)
                CheckButtons(content, steps, [.. TaughtButtons(scene.Build())]);
    }

    /// <summary>
    /// Names are compared exactly, and the message adds the nearest of the scene's taught buttons
    /// as a suggestion.
    /// </summary>
    static void CheckButtons(Inspection content, IEnumerable<TutorialStepData> steps, string[] buttons)
    {
        foreach (var step in steps)
            content.Require(
                buttons.Contains(step.ButtonName),
                content.Field(step, nameof(step.ButtonName)),
                $"{step.SceneName} has no taught button '{step.ButtonName}'{Spelling.Suggest(step.ButtonName, buttons)}"
            );
    }

    /// <summary>
    /// Returns the node names of the scene's tutorial buttons. Books that can open are first added
    /// to the panel by hand, so that the buttons that come with them exist when the search runs;
    /// the empty callback is enough because nothing is clicked.
    /// </summary>
    static IEnumerable<string> TaughtButtons(Node scene)
    {
        // The shelf is stocked only when a battle begins.
        if (scene.Find<UIMagicBookPanel>(includeInactive: true) is { } shelf)
            foreach (var book in BaseData.Instance.MagicBookData.Magicbooks.Where(book => book.CanOpen))
                shelf.AddBook(book, new MagicBookItem(), _ => { });

        // Inactive buttons count, since a panel may still be closed in a scene that was only just
        // built.
        return scene.FindAll<UITutorialButton>(includeInactive: true).Select(button => button.Node.Name);
    }

    static void CheckFirstBattle(Inspection content, StageScriptableObject stage)
    {
        // The required kinds are the shared five plus this side's boss, so the ally's list must
        // hold six kinds and the enemy's below likewise, with BossHealing in place of
        // BossLightning.
        content.RequireAll(
            [.. Staged, UnitType.BossLightning],
            stage.Ally.Units.Select(unit => unit.UnitType),
            stage.Ally,
            nameof(StageItem.Units)
        );
        content.RequireAll(
            [.. Staged, UnitType.BossHealing],
            stage.Enemy.Units.Select(unit => unit.UnitType),
            stage.Enemy,
            nameof(StageItem.Units)
        );
        // Health of 0 on either side fails the check.
        content.Require(stage.Ally.HpCastle > 0 && stage.Enemy.HpCastle > 0, stage, "the tutorial needs both castles");
        content.Require(
            stage.IntroBodyKey == "",
            stage.IntroBodyKey,
            "an intro would take the focus from the tutorial"
        );
        // A locked troop cannot be ordered, and the tutorial would then wait for an order that the
        // player has no way to give.
        content.Require(
            !stage.Ally.TroopsLock.Contains(UnitType.SwordMan),
            stage.Ally.TroopsLock,
            "the tutorial orders a SwordMan"
        );
    }
}
