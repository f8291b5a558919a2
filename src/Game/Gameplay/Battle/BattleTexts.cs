/*
 * Gives the battle's text keys compile-time names, so that a misspelt name fails the build, while
 * a misspelt key string does not. The strings share the "battle/" prefix and are looked up as they
 * stand, so changing one here means changing the entry it points to as well.
 */
namespace Bannerkeep.Game.Gameplay.Battle;

/// <summary>The keys of the texts that only the battle shows.</summary>
public static class BattleTexts
{
    public const string Attack = "battle/attack";
    public const string Defense = "battle/defense";
    public const string Evade = "battle/evade";
    public const string Books = "battle/books";
    public const string NextWave = "battle/next_wave";
    public const string CallWave = "battle/call_wave";
    public const string Paused = "battle/paused";
    public const string Continue = "battle/continue";
    public const string Settings = "battle/settings";
    public const string Restart = "battle/restart";
    public const string GiveUp = "battle/give_up";
    public const string Rewards = "battle/rewards";
    public const string Defeat = "battle/defeat";
    public const string DefeatAdvice = "battle/defeat_advice";
    public const string TryAgain = "battle/try_again";
    public const string MainMenu = "battle/main_menu";
    public const string BossWarning = "battle/boss_warning";
}
