/*
 * Lays out the figures on contact sheets: their looks, an army at battle size, the portraits, and
 * clips cut into frames. `Pages` is an iterator, so each page is built only when `GalleryVerb`
 * asks for it, after the one before has been shot and destroyed. `Posed` supplies the figures,
 * each frozen at a time in a clip, and the sheet places them cell by cell in the order they are
 * given. Looks are chosen by parts of their names, so the naming of looks decides what lands on
 * which page.
 */
namespace Bannerkeep.Tools.Gallery;

/// <summary>Pictures of every look, every portrait, and a strip of frames for every clip.</summary>
public static class FigureSheets
{
    /// <summary>
    /// Both ends of the clip are shown, so nine frames span eight gaps.
    /// </summary>
    const int FramesInStrip = 9;
    const int StripsOnPage = 4;
    const int PortraitColumns = 12;
    const float PortraitSide = 100;
    const float FacingRight = 90;

    /// <summary>
    /// This list and `Leaders` must stay above `Performers`, which is built from them: static
    /// fields are initialised in the order they are written. The order here is also the order of
    /// the pages and of the army.
    /// </summary>
    static readonly string[] Heroes = ["Hunter", "SwordMan", "Archer", "Warrior", "Mage", "Fighter"];

    /// <summary>
    /// Being in this list is what gives a look `LeaderFeats` in place of `Feats`.
    /// </summary>
    static readonly string[] Leaders =
    [
        "GodFire_0",
        "GodHealing_0",
        "GodFrozen_0",
        "GodLightning_0",
        "GodGiant_0",
        "BossFire_0",
        "BossHealing_0",
        "BossFrozen_0",
        "BossLightning_0",
        "BossPoisedonHealing_0",
        "BossHadeds_0",
    ];

    /// <summary>The looks whose clips differ from the swordman's, and the clips in which they do.</summary>
    static readonly string[] Performers = [.. Heroes.Select(hero => $"{hero}_0"), .. Leaders];
    /// <summary>
    /// `Strips` looks these up by name among a figure's clips, so each has to exist for the heroes
    /// it is used on. `SwordMan_0` does not use the list.
    /// </summary>
    static readonly string[] Feats =
    [
        "idle",
        "run",
        "attack_0",
        "attack_1",
        "attack_range_0",
        "attack_range_1",
        "skill_0",
        "skill_1",
        "skill_3",
    ];

    /// <summary>A leader has one skill to show, and a death worth watching.</summary>
    static readonly string[] LeaderFeats =
    [
        "idle",
        "run",
        "attack_0",
        "attack_1",
        "attack_range_0",
        "skill_1",
        "hit_0",
        "die_0",
        "die_1",
    ];

    public static IEnumerable<Canvas> Pages()
    {
        // The underscore keeps `ArcherDefense` off the archer's page. Locked looks are left out
        // here because they share a page of their own below.
        foreach (var hero in Heroes)
            yield return Looks(
                hero,
                Named(hero + "_").Where(look => !look.Contains("Lock")),
                4,
                2,
                cellHeight: hero == "Fighter" ? 4.3f : 3.5f
            );
        yield return Looks(
            "locked_and_mines",
            [.. Named("_Lock"), .. Named("ArcherDefense"), .. Named("Mine")],
            4,
            2,
            cellHeight: 3.8f
        );
        yield return Looks("gods", Named("God"), 3, 2, cellHeight: 3.9f);
        yield return Looks("bosses", Named("Boss"), 3, 2, cellHeight: 4.8f);
        foreach (var (page, castles) in Named("Castle").Chunk(4).Index())
            yield return Looks($"castles_{page}", castles, 2, 2, cellHeight: 14);

        yield return Army();
        yield return PortraitWall();
        // Nine clips make three pages of four, four and one, numbered from 0.
        foreach (var look in Performers)
        foreach (var (page, clips) in ClipsOf(look).Chunk(StripsOnPage).Index())
            yield return Strips($"clips_{look}_{page}", look, clips, FramesInStrip, cellHeight: 4);
        yield return Strips("clips_Castle_0", "Castle_0", ["die_0", "die_1"], frames: 4, cellHeight: 21);
    }

    /// <summary>
    /// The part may stand anywhere in the name, and upper and lower case must match.
    /// </summary>
    static IEnumerable<string> Named(string part) =>
        Figure.Looks.Select(look => look.ToString()).Where(name => name.Contains(part));

    /// <summary>
    /// The swordman shows each clip he has. The others show a selection, so that clips they share
    /// with him are not repeated.
    /// </summary>
    static IEnumerable<string> ClipsOf(string look) =>
        look == "SwordMan_0" ? Figure.Create(look).Animator.Clips.Keys
        : Leaders.Contains(look) ? LeaderFeats
        : Feats;

    /// <summary>
    /// The first row wears the player's colour and the rest the enemy's: with four columns, looks 0
    /// to 3 and then 4 onwards. The caller has to choose a grid that is large enough.
    /// </summary>
    static ContactSheet Looks(string name, IEnumerable<string> looks, int columns, int rows, float cellHeight)
    {
        var sheet = new ContactSheet($"looks_{name}", columns, rows, cellHeight);
        foreach (var (index, look) in looks.Index())
        {
            var figure = Posed(look, "idle", 0);
            figure.TeamColor = index < columns ? TeamColors.Player : TeamColors.Enemy;
            // A building is shifted left by half of `WallArchers.Z`: a value of 2 moves it by 1.
            // `Place` adds the cell's position to this one, so the shift survives. Other figures
            // are turned from the side view of `Posed` to nearly face the camera.
            if (figure.IsBuilding)
                figure.LocalPosition = Vector3.UnitX * -figure.Anchors.WallArchers.Z / 2;
            else
                (figure.View.PlaysToCamera, figure.LocalRotation) = (false, Rotations.Yaw(20));
            sheet.Place(figure, look);
        }
        return sheet;
    }

    /// <summary>Every hero in both colours, about as large as in a battle.</summary>
    static ContactSheet Army()
    {
        // One row for each hero holds only with eight unlocked looks, in two colours: 2 × 8 = 16
        // columns. With another number, the next hero would start in the middle of a row.
        var sheet = new ContactSheet("looks_at_battle_distance", columns: 16, Heroes.Length, cellHeight: 3.4f);
        foreach (var hero in Heroes)
        foreach (var (color, yaw) in new[] { (TeamColors.Player, FacingRight), (TeamColors.Enemy, -FacingRight) })
        foreach (var look in Named(hero + "_").Where(look => !look.Contains("Lock")))
        {
            var figure = Posed(look, "run", 0);
            (figure.TeamColor, figure.LocalRotation) = (color, Rotations.Yaw(yaw));
            sheet.Place(figure, "");
        }
        return sheet;
    }

    static ContactSheet Strips(string name, string look, string[] clips, int frames, float cellHeight)
    {
        // A page has at least half as many rows as frames, rounded down: 9 gives 4. A page with a
        // single clip so keeps the scale of a full one.
        var sheet = new ContactSheet(name, frames, Math.Max(clips.Length, frames / 2), cellHeight);
        // This figure serves only to look up the clip. Each frame gets a figure of its own from
        // `Posed`, since they all stand on the page at once.
        foreach (var clip in clips.Select(clip => Figure.Create(look).Animator.Clips[clip]))
        foreach (var time in Moments(clip, frames))
        {
            // Comparing floats exactly works because `Moments` hands back an event's own time
            // unchanged. Such a frame is captioned with the event's name, the others with clip and
            // time.
            var blow = clip.Events.Where(moment => moment.Time == time).Select(moment => moment.Name);
            sheet.Place(Posed(look, clip.Name, time), blow.FirstOrDefault() ?? $"{clip.Name} {time:0.00}");
        }
        return sheet;
    }

    /// <summary>Evenly spaced times, of which the nearest to each event is moved onto it.</summary>
    static IEnumerable<float> Moments(Clip clip, int frames)
    {
        // For a clip of 1.6 seconds and 9 frames the gap is 0.2. An event at 0.47 pulls the frame
        // at 0.4 onto it, being less than 0.1 away, while the frame at 0.6 stays. There must be at
        // least two frames, or this divides by zero.
        var gap = clip.Length / (frames - 1);
        // If two events lie close to the same frame, the first in the clip's list gets it. An
        // event exactly halfway between two frames moves neither.
        return Enumerable
            .Range(0, frames)
            .Select(frame => frame * gap)
            .Select(time =>
                clip.Events.Select(moment => moment.Time)
                    .FirstOrDefault(moment => MathF.Abs(moment - time) < gap / 2, time)
            );
    }

    /// <summary>
    /// Makes a new figure each time, so callers may recolour, turn or shift it freely.
    /// </summary>
    static Figure Posed(string look, string clip, float time)
    {
        var figure = Figure.Create(look);
        figure.LocalRotation = Rotations.Yaw(FacingRight);
        figure.Animator.Play(clip, time);
        return figure;
    }

    static Canvas PortraitWall()
    {
        var wall = new Canvas
        {
            Name = "portraits",
            SortingOrder = int.MaxValue,
            Skin = new Skin(Color.Hex(0x39406E)),
        };
        foreach (var (index, look) in Figure.Looks.Index())
        {
            // Portrait 13 goes to row 1, column 1, at 106 across and 102 down: the side plus a gap
            // of 6 or 2.
            var (row, column) = Math.DivRem(index, PortraitColumns);
            var picture = new Image(World.Current.Assets.Sprite(Portraits.PathOf(look)));
            wall.AddChild(
                picture
                    .Sized(PortraitSide, PortraitSide)
                    .At(Anchor.TopLeft, column * (PortraitSide + 6), row * (PortraitSide + 2))
            );
        }
        return wall;
    }
}
