/*
 * Lays out the effects and projectiles on contact sheets. `Pages` measures each effect with
 * `Reach`, sorts it into small or large cells, and lets `Strips` show it at each of the `Moments`.
 * The sheets are live, not still: `GalleryVerb` puts a page in the world, waits `SettleSeconds`
 * and then shoots it. Head starts and flights are therefore reckoned back from that wait, and a
 * different wait would show other moments than those listed.
 */
namespace Bannerkeep.Tools.Gallery;

/// <summary>Every effect at three moments, on a swordman for scale, and every projectile in flight.</summary>
public static class EffectSheets
{
    /// <summary>The pages are to be shot when they have been in the world this long, so that trails have formed.</summary>
    public const float SettleSeconds = 0.5f;

    const float FacingRight = 90;
    /// <summary>
    /// In world units a second. Over the half second of settling a projectile covers 7.5 units.
    /// </summary>
    const float FlightSpeed = 15;

    /// <summary>An effect that reaches further from its unit than this goes on the pages with large cells.</summary>
    const float SmallReach = 2.2f;

    /// <summary>
    /// Seconds into the effect. The count also sets the columns of a sheet, three for each strip,
    /// and `Strips` puts the caption under the second.
    /// </summary>
    static readonly float[] Moments = [0.1f, 0.35f, 0.8f];

    static ContentIndex Content => World.Current.Assets.Index;

    /// <summary>
    /// The whole list is built before it is returned, so all these pages exist before the first is
    /// shot.
    /// </summary>
    public static IEnumerable<Canvas> Pages()
    {
        var bySize = NamesIn(CombatTemplates.EffectFolder).ToLookup(name => Reach(name) <= SmallReach);
        return
        [
            .. Strips("effects_small", bySize[true], stripsAcross: 3, rows: 5, cellHeight: 4.4f),
            .. Strips("effects_large", bySize[false], stripsAcross: 1, rows: 3, cellHeight: 13),
            Projectiles(),
        ];
    }

    /// <summary>
    /// Keeps the files directly in the folder: one in a subfolder has a longer path than folder
    /// plus name.
    /// </summary>
    static IEnumerable<string> NamesIn(string folder) =>
        Content.Below(folder, ".yaml").Where(file => file.Path == folder + file.Name).Select(file => file.Name);

    static IEnumerable<Canvas> Strips(
        string title,
        IEnumerable<string> names,
        int stripsAcross,
        int rows,
        float cellHeight
    )
    {
        // A small page holds 3 × 5 = 15 effects and a large one 3. With 17 small effects,
        // `effects_small_0` gets 15 and `effects_small_1` the other two.
        foreach (var (page, onPage) in names.Chunk(stripsAcross * rows).Index())
        {
            var sheet = new ContactSheet($"{title}_{page}", stripsAcross * Moments.Length, rows, cellHeight);
            foreach (var name in onPage)
            foreach (var (index, moment) in Moments.Index())
                sheet.Place(Bearer(name, moment), index == 1 ? name : "");
            yield return sheet;
        }
    }

    /// <summary>
    /// The head start is the wanted moment less the settling time: for 0.1 it is -0.4, and half a
    /// second later the effect stands at 0.1. For 0.8 it is 0.3.
    /// </summary>
    static Figure Bearer(string name, float moment)
    {
        var figure = Figure.Create("SwordMan_0");
        var look = figure.AddChild(Visual.Create(CombatTemplates.EffectFolder + name));
        // The share of the figure's height at which the effect sits: the feet, the middle, or the
        // top for any other position.
        var share = CombatTemplates.Effect(name).EffectPositionType switch
        {
            EffectPositionType.Bot => 0,
            EffectPositionType.Mid => 0.5f,
            _ => 1,
        };
        figure.LocalRotation = Rotations.Yaw(FacingRight);
        look.LocalPosition = Vector3.UnitY * figure.Anchors.Height * share;
        (look.HeadStart, look.TeamColor) = (moment - SettleSeconds, TeamColors.Player);
        return figure;
    }

    /// <summary>
    /// Draws the effect at each moment into one sketch and takes the furthest extent: half a
    /// decal's top edge, or a stamp's sideways distance from the centre. A top edge 5 units long
    /// reaches 2.5, which is over `SmallReach`. The appended zero keeps `Max` from throwing for an
    /// effect that draws nothing, which then counts as small.
    /// </summary>
    static float Reach(string name)
    {
        var (look, sketch) = (Visual.Create(CombatTemplates.EffectFolder + name), new Sketch());
        foreach (var moment in Moments)
        {
            // No time passes here, so the head start is the moment itself, without the settling
            // time taken off.
            look.HeadStart = moment;
            look.Play();
            look.Draw(sketch);
        }
        return sketch
            .Decals.Select(decal => (decal.Top.Right - decal.Top.Left).Length() / 2)
            .Concat(sketch.Stamps.Select(stamp => MathF.Abs(stamp.Placement.Translation.X)))
            .Append(0)
            .Max();
    }

    static ContactSheet Projectiles()
    {
        // There is room for 16. `ContactSheet` does not check, and a seventeenth would land in a
        // row below the grid.
        var sheet = new ContactSheet("projectiles", columns: 4, rows: 4, cellHeight: 6);
        foreach (var name in NamesIn(CombatTemplates.BulletFolder).Where(name => name.EndsWith("Bullet")))
        {
            // `Place` moves the cell, while `Flight` overwrites the position of the look inside
            // it. Without this node in between, the flight would undo the placing.
            var cell = new Node();
            var look = cell.AddChild(Visual.Create(CombatTemplates.BulletFolder + name));
            (look.LocalRotation, look.TeamColor) = (Rotations.Yaw(FacingRight), TeamColors.Player);
            look.Add(new Flight(new Vector3(3, 2, 0)));
            sheet.Place(cell, name);
        }
        return sheet;
    }

    /// <summary>Flies in from the left, to reach a point just as the page is shot.</summary>
    sealed class Flight(Vector3 goal) : Component, IUpdatable
    {
        float secondsLeft = SettleSeconds;

        /// <summary>
        /// The position comes from the time left, not from the last position: with 0.1 seconds to
        /// go it is 1.5 units left of the goal. Past zero it flies on to the right.
        /// </summary>
        public void Update() => Node.LocalPosition = goal - Vector3.UnitX * FlightSpeed * (secondsLeft -= Time.Delta);
    }
}
