/*
 * Drives a headless game through the gallery's pictures and reports on them. `Run` sets up the
 * game on a scratch save and an `Album` that shoots, filters and counts. It then takes the
 * screens, the art sheets and the spells in turn. All three share the one game, so `StartOver`
 * clears what the last picture left behind before each screen, before each spell and once before
 * the sheets. The outcome is a success when no shot failed and the game counted no exceptions;
 * clipped or small texts are only reported.
 */
using System.CommandLine;
using Bannerkeep.Desktop;
using Bannerkeep.Tools.Drive;

namespace Bannerkeep.Tools.Gallery;

/// <summary>Takes a picture of every screen and of all the art, and counts the texts that do not fit or are too small to read.</summary>
public sealed class GalleryVerb : Verb
{
    readonly Argument<string> folder = new("DIR") { Description = "Gets the folders screens and art." };
    readonly Option<string> language = new("--language")
    {
        Description = "A language code.",
        DefaultValueFactory = _ => "en",
    };
    readonly Option<string> only = new("--only")
    {
        Description = "Only the pictures whose path contains one of these, such as shop,screens/hero or art/.",
        DefaultValueFactory = _ => "",
    };
    readonly Option<bool> fresh = new("--fresh") { Description = "A new player's save in place of a lived-in one." };

    public GalleryVerb()
        : base("gallery", "Saves a picture of every screen, popup, tab, look, map and spell.")
    {
        Add(folder);
        Add(language);
        Add(only);
        Add(fresh);
    }

    /// <summary>
    /// Finds the shot lists by reflection, so a new class that implements `IShotList` joins without
    /// being registered. It needs a public constructor without parameters and must not be abstract,
    /// or `CreateInstance` throws. Sorting by name keeps the order of the shots steady.
    /// </summary>
    static IEnumerable<Shot> Shots =>
        typeof(GalleryVerb)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotList)))
            .OrderBy(type => type.Name)
            .Select(Activator.CreateInstance)
            .Cast<IShotList>()
            .SelectMany(list => list.Shots);

    protected override Outcome Run(ParseResult parsed, LaunchSettings settings, int seed)
    {
        // Every shot wipes the save, so it is never the one that --data-dir names.
        using var scratch = new ScratchFolder();
        // Declared after the scratch folder and so disposed before it, while the folder is still
        // there.
        using var game = new HeadlessGame(
            settings with
            {
                DataFolder = scratch.Path,
            },
            seed,
            parsed.GetRequiredValue(language)
        );
        // The parts are not trimmed, so a space after a comma becomes part of the filter.
        var album = new Album(game, parsed.GetRequiredValue(folder), parsed.GetRequiredValue(only).Split(','));

        // Counting is what takes the pictures: `TryTake` runs once for each shot that passes the
        // filter. The filter has to come first, or unwanted shots would be staged and saved as
        // well.
        var failed = Shots
            .Where(shot => album.Wants($"screens/{shot.Name}"))
            .Count(shot => !TryTake(shot, game, album, parsed.GetValue(fresh)));
        TakeArt(game, album);
        TakeSpells(game, album);
        return new Outcome(
            new
            {
                album.Pictures,
                album.ClippedTexts,
                SmallestTextPixels = MathF.Round(album.SmallestText?.CapPixels ?? 0, 1),
                SmallestText = album.SmallestText?.Where,
                TextsUnder12Pixels = album.SmallTexts,
                album.WorstTexts,
                Failed = failed,
                game.Exceptions,
            },
            failed == 0 && game.Exceptions == 0
        );
    }

    /// <summary>
    /// A first-run shot keeps the blank save. The others get a filled one, or with `--fresh` one
    /// that is merely past the tutorial. A `DriveException` while staging costs only this shot, and
    /// the run goes on; other exceptions are not caught here.
    /// </summary>
    static bool TryTake(Shot shot, HeadlessGame game, Album album, bool isFresh)
    {
        StartOver(game);
        if (!shot.IsFirstRun)
            (isFresh ? (Action)LivedInSave.SkipTutorial : LivedInSave.Fill)();

        try
        {
            shot.Arrange(new Stagehand(game).Settle());
        }
        catch (DriveException failure)
        {
            Console.Error.WriteLine($"{shot.Name}: {failure.Message}");
            return false;
        }

        album.Take($"screens/{shot.Name}");
        return true;
    }

    static void TakeArt(HeadlessGame game, Album album)
    {
        StartOver(game);
        LivedInSave.SkipTutorial();
        new Stagehand(game).Settle();
        // Comes after settling, so that the screen has finished opening before it is taken away
        // from behind the sheets.
        KqSceneManager.Instance.DestroyCurrentStack();

        foreach (var page in FigureSheets.Pages().Concat(MapSheets.Pages()).Concat(PictureSheets.Pages()))
            Take(page, settleSeconds: 0);
        // These pages need exactly this wait: their head starts and flights are set to come right
        // at its end.
        foreach (var page in EffectSheets.Pages())
            Take(page, EffectSheets.SettleSeconds);

        void Take(Canvas page, float settleSeconds)
        {
            // Tested before the page joins the world, so an unwanted page costs its building but
            // no wait and no picture.
            if (!album.Wants($"art/{page.Name}"))
                return;

            game.World.Root.AddChild(page);
            game.Wait(settleSeconds);
            album.Take($"art/{page.Name}", readByPlayers: false);
            // The pages all cover the screen, so one that stayed would compete with the next.
            page.Destroy();
        }
    }

    /// <summary>
    /// Each spell gets a restarted game, so no earlier cast shows. Unlike the sheets, these
    /// pictures have their texts measured as ones that players read.
    /// </summary>
    static void TakeSpells(HeadlessGame game, Album album)
    {
        foreach (var book in SpellScenes.Books.Where(book => album.Wants($"art/spell_{book}")))
        {
            StartOver(game);
            SpellScenes.Cast(game, book);
            album.Take($"art/spell_{book}");
        }
    }

    static void StartOver(HeadlessGame game)
    {
        game.Restart(forgetServer: true);
        // `game.World` is read again after the restart, so it is the current world's preferences
        // that are emptied.
        game.World.Ports.Preferences.DeleteAll();
    }
}
