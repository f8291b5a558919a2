using Bannerkeep.Desktop;
using Bannerkeep.Tools.Check.Rules;

namespace Bannerkeep.Tools.Check;

/// <summary>Holds a world's content against every rule.</summary>
public static class ContentCheck
{
    static readonly IRule[] Rules =
    [
        new SettingsRule(),
        new UnitRule(),
        new SkinRule(),
        new UpgradeRule(),
        new RuneRule(),
        new MagicBookRule(),
        new KeyRule(),
        new ShopRule(),
        new ChestRule(),
        new EconomyRule(),
        new UnlockRule(),
        new QuestRule(),
        new StageRule(),
        new TutorialRule(),
        new CountryRule(),
        new FixedTextRule(),
        new TranslationRule(),
        new UnitSpaceRule(),
        new FigureRule(),
        new ClipRule(),
        new SceneryRule(),
        new PictureRule(),
        new SoundRule(),
        new TemplateRule(),
    ];

    /// <summary>The problems in order of file and line.</summary>
    public static List<Problem> Run(World world)
    {
        if (Unread(world.Assets.Index) is [_, ..] unread)
            return unread;

        world.MakeCurrent();
        var content = new Inspection(world);
        foreach (var rule in Rules)
            content.Attempt(
                FileLine.Top(BuildSettings.Path),
                $"{rule.GetType().Name} could not finish",
                () => rule.Check(content)
            );

        return
        [
            .. content
                .Problems.OrderBy(problem => problem.Place.File, StringComparer.Ordinal)
                .ThenBy(problem => problem.Place.Line),
        ];
    }

    /// <summary>
    /// The files that the game cannot read. Each would make the rules complain about whatever needed it, so they are
    /// reported alone.
    /// </summary>
    public static List<Problem> Unread(ContentIndex content) =>
        [.. ContentReadings.FindMistakes(ContentProof.Checked(content)).Select(Problem.Of)];
}
