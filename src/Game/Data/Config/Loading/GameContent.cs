using Bannerkeep.Game.Gameplay.Units.Templates;

namespace Bannerkeep.Game.Data.Config.Loading;

/// <summary>
/// Every authored file that a session of the game needs, each with the reader that the game reads it with; the remote
/// switches apart.
/// </summary>
public static class GameContent
{
    const string Stages = "ScriptableObjects/Stages";
    const string Texts = "Texts";
    const string RemoteValues = "RemoteValues";

    public static IEnumerable<ContentReading> Readings(ContentIndex index) =>
        [
            .. ContentReading.OfEngine(index),
            .. ContentReading.OfOneYaml<BuildSettings>(index, BuildSettings.Path),
            .. ContentReading.OfOneYaml<BalanceScriptableObject>(index, PathConstants.BalanceScriptableObject),
            .. ContentReading.OfOneYaml<BattleScriptableObject>(index, PathConstants.BattleScriptableObject),
            .. ContentReading.OfOneYaml<HomeScriptableObject>(index, PathConstants.HomeScriptableObject),
            .. ContentReading.OfOneYaml<LanguageScriptableObject>(index, PathConstants.LanguageScriptableObject),
            .. ContentReading.OfOneYaml<MagicBookScriptableObject>(index, PathConstants.MagicBookScriptableObject),
            .. ContentReading.OfOneYaml<QuestScriptableObject>(index, PathConstants.QuestScriptableObject),
            .. ContentReading.OfOneYaml<RuneScriptableObject>(index, PathConstants.RuneScriptableObject),
            .. ContentReading.OfOneYaml<ShopScriptableObject>(index, PathConstants.ShopScriptableObject),
            .. ContentReading.OfOneYaml<TournamentScriptableObject>(index, PathConstants.TournamentScriptableObject),
            .. ContentReading.OfOneYaml<TutorialScriptableObject>(index, PathConstants.TutorialScriptableObject),
            .. ContentReading.OfOneYaml<UnitConfigScriptableObject>(index, PathConstants.UnitConfigScriptableObject),
            .. ContentReading.OfOneYaml<UnlockScriptableObject>(index, PathConstants.UnlockScriptableObject),
            .. ContentReading.OfOneYaml<UpgradeScriptableObject>(index, PathConstants.UpgradeScriptableObject),
            .. ContentReading.OfYaml<StageScriptableObject>(index, Stages),
            .. ContentReading.OfYaml<UnitScriptableObject>(index, PathConstants.UnitScriptableObjectPath),
            .. CombatTemplates.Readings(index),
            .. index
                .Below(Texts, ".yaml")
                .Select(file => new ContentReading(file, () => Translations.Read(index, file))),
        ];

    /// <summary>
    /// The remote switches, which the game can start without: a mistake there is logged and leaves every switch at its
    /// default, as a failed fetch would.
    /// </summary>
    public static IEnumerable<ContentReading> Switches(ContentIndex index) =>
        ContentReading.OfOneYaml<Dictionary<string, string>>(index, RemoteValues);
}
