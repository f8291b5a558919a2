namespace Bannerkeep.Tools.Gallery.Shots;

/// <summary>A few steps of the tutorial, with the message above and below its button, and the hand on a popup.</summary>
sealed class TutorialShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            Play("tutorial_first_step", "follow SpawnSwordMan"),
            Play("tutorial_spell", "follow UseMagicBookFire"),
            Play("tutorial_victory", "follow CounterAttack\nuntil VictoryScene 120\nwait 2"),
            Play("tutorial_camp", "follow ClickArcher"),
            Play("tutorial_skill", "follow ClickSecondsSkill"),
        ];

    static Shot Play(string name, string script) => new(name, stage => stage.Play(script)) { IsFirstRun = true };
}
